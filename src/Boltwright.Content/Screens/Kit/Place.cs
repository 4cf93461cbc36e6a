using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// A box on the 960 by 640 design canvas, by its middle (from the canvas's middle, y up) and its size, and the screen edges it
/// keeps to when the screen is wider or taller: -1 left or bottom, 0 centre, 1 right or top.
/// </summary>
internal readonly record struct Place(float X, float Y, int Width, int Height, int AnchorX = 0, int AnchorY = 0)
{
    private const int HalfWidth = Canvas.DesignWidth / 2;
    private const int HalfHeight = Canvas.DesignHeight / 2;
    private const int Margin = 24;

    public static Place WholeCanvas => new(0, 0, Canvas.DesignWidth, Canvas.DesignHeight);

    public Rect Rect => Rect.Around(X, Y, Width, Height);

    public string AnchorToken => FormattableString.Invariant($"{AnchorX},{AnchorY}");

    /// <summary>Against the margin of the given edges, or in the middle for an anchor of 0.</summary>
    public static Place Edge(int anchorX, int anchorY, int width, int height) => new(
        anchorX * (HalfWidth - Margin - width / 2f), anchorY * (HalfHeight - Margin - height / 2f),
        width, height, anchorX, anchorY);

    public Place Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>Another box, measured from the middle of this one.</summary>
    public Place Part(float x, float y, int width, int height) => Moved(x, y) with { Width = width, Height = height };

    public Place Grown(int margin) => Part(0, 0, Width + 2 * margin, Height + 2 * margin);

    /// <summary>
    /// One of a table of boxes like this one, counted by rows from the top left; the table is centred on this box.
    /// </summary>
    public Place Cell(int index, int columns, int rows, int gap) => Moved(
        (index % columns - (columns - 1) / 2f) * (Width + gap), ((rows - 1) / 2f - index / columns) * (Height + gap));
}
