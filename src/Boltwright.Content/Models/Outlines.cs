namespace Boltwright.Content;

/// <summary>Convex outlines around the origin, clockwise, for prisms and flat faces.</summary>
internal static class Outlines
{
    private const int CornerSteps = 3;

    public static Vector2[] Ellipse(Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => radii * Clockwise((float)i / sides))];

    public static Vector2[] Rounded(Vector2 half, float radius) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, CornerSteps + 1)
           let centre = Vector2.CopySign(half - new Vector2(radius), Clockwise((corner + 0.5f) / 4))
           select centre + radius * Clockwise((corner + (float)step / CornerSteps) / 4),
    ];

    /// <summary>The direction of a clock's hand after so many turns.</summary>
    public static Vector2 Clockwise(float turns) => new(float.SinPi(2 * turns), float.CosPi(2 * turns));
}
