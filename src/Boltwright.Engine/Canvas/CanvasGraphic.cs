namespace Boltwright.Engine;

/// <summary>Something drawn in its object's rectangle on a canvas. Its colour is neutral at 1.</summary>
public abstract class CanvasGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract OverlayItem? Describe(CanvasPlacement place);
}

/// <summary>A picture, or without one a plain panel. It stops the pointer.</summary>
public sealed class CanvasImage : CanvasGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>Rounds a plain panel, in design pixels.</summary>
    public float CornerRadius { get; init; }

    internal override OverlayItem? Describe(CanvasPlacement place) =>
        new(this, place.Depth, place.Rect, Color * place.Tint) { Texture = Texture, CornerRadius = CornerRadius * place.Scale };
}

/// <summary>Text that is anchored in its object's rectangle and kept inside it.</summary>
public sealed class CanvasText : CanvasGraphic, ILabel
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(24);

    internal override OverlayItem? Describe(CanvasPlacement place)
    {
        if (Text == "")
            return null;

        var point = Rect.Around(place.Rect.Position + place.Rect.Size * Style.Pivot, default);
        var style = Style.Scaled(place.Scale) with { Box = place.Rect.Size };
        return new(this, place.Depth, point, Color * place.Tint) { Text = Text, Style = style };
    }
}
