namespace Boltwright.Gameplay;

/// <summary>What an element keeps its distance from: -1 the left or bottom edge, 0 the centre, 1 the right or top edge.</summary>
public readonly record struct Anchors(int X, int Y)
{
    /// <summary>Any other value leaves the position on that axis as designed.</summary>
    public static Anchors None => new(-2, -2);
}

/// <summary>Fits positions designed for a 960 by 640 canvas, measured from its centre, to a real screen.</summary>
public readonly record struct ElementLayout(float Scale, int Width, int Height)
{
    private const int HalfDesignWidth = 480;
    private const int HalfDesignHeight = 320;

    /// <summary>Screen pixels per design pixel.</summary>
    public float Factor => Scale * 0.5f;

    public Rect Place(Rect design, Anchors anchors) => new(
        PlaceEdge(design.X, design.Width, anchors.X, Width, HalfDesignWidth),
        PlaceEdge(design.Y, design.Height, anchors.Y, Height, HalfDesignHeight),
        design.Width * Factor,
        design.Height * Factor);

    public Vector2 Place(Vector2 design, Anchors anchors) => new(
        PlaceEdge(design.X, 0, anchors.X, Width, HalfDesignWidth),
        PlaceEdge(design.Y, 0, anchors.Y, Height, HalfDesignHeight));

    private float PlaceEdge(float position, float size, int anchor, int screenSize, int halfDesign)
    {
        var half = (int)(size * 0.5f);
        var placedSize = size * Factor;
        return anchor switch
        {
            1 => screenSize / 2 - (halfDesign - position - half) * Factor - placedSize * 0.5f,
            0 => (half / 2 + position) * Factor - placedSize * 0.25f,
            -1 => -(screenSize / 2) + (position + halfDesign) * Factor,
            _ => position,
        };
    }
}

/// <summary>The part of the screen that the interface may use.</summary>
public static class SafeArea
{
    public static Rect GetSafeArea(IScreen screen) => new(0, 0, screen.Width, screen.Height);
}
