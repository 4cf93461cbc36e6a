namespace Boltwright.Protocol;

/// <summary>The end point of an opponent's bullet as text, "x,y,z".</summary>
public static class AimPoint
{
    /// <summary>
    /// Far beyond any bullet's reach. A bullet sent further would never arrive, and its direction would overflow.
    /// </summary>
    private const float Reach = 100_000;

    public static string Write(Vector3 point) =>
        $"{Invariant.Text(point.X)},{Invariant.Text(point.Y)},{Invariant.Text(point.Z)}";

    public static bool TryParse(string text, out Vector3 point)
    {
        if (text.Split(',') is [var xText, var yText, var zText, ..]
            && TryCoordinate(xText, out var x) && TryCoordinate(yText, out var y) && TryCoordinate(zText, out var z))
        {
            point = new Vector3(x, y, z);
            return true;
        }

        point = default;
        return false;
    }

    private static bool TryCoordinate(string text, out float value) =>
        Invariant.TryParse(text, out value) && MathF.Abs(value) <= Reach;
}
