namespace Boltwright.Engine;

/// <summary>A rectangle given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Position + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static Rect Around(float x, float y, float width, float height) => Around(new(x, y), new(width, height));

    /// <summary>A point on the border is outside. A negative size mirrors the rectangle and counts by its extent.</summary>
    public bool Contains(Vector2 point) =>
        MathF.Abs(point.X - Centre.X) < MathF.Abs(Width) / 2 && MathF.Abs(point.Y - Centre.Y) < MathF.Abs(Height) / 2;

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };
}
