namespace Boltwright.Engine;

/// <summary>
/// One thing to draw over the scene, in screen pixels: a text when it has one, otherwise a picture or a plain panel.
/// </summary>
/// <param name="Rect">For a text, its point, with no size.</param>
/// <param name="Tint">Multiplies the picture, or is the text's colour. It may exceed 1.</param>
public readonly record struct OverlayItem(Component Source, float Depth, Rect Rect, Color Tint)
{
    public Texture? Texture { get; init; }

    public float CornerRadius { get; init; }

    public string? Text { get; init; }

    public TextStyle Style { get; init; }
}

/// <summary>Flattens a world's elements and canvases into one list, back to front. Keep one and refill it each frame.</summary>
public sealed class Overlay(World world)
{
    private readonly List<OverlayItem> items = [];

    public ListView<OverlayItem> Collect()
    {
        items.Clear();
        foreach (var root in world.Roots)
            Visit(root, null);
        return new(items);
    }

    private void Visit(SceneObject visited, CanvasPlacement? placement)
    {
        if (!visited.IsActive)
            return;

        placement = CanvasPlacement.Of(visited, placement);
        foreach (var component in visited.Components)
        {
            if (component.IsEnabled && Describe(component, placement) is { } item)
                Insert(item);
        }

        foreach (var child in visited.Children)
            Visit(child, placement);
    }

    private static OverlayItem? Describe(Component component, CanvasPlacement? placement) => component switch
    {
        TextureElement { Texture: not null } picture =>
            new(picture, picture.Owner.Position.Z, picture.ScreenRect, picture.Color * 2) { Texture = picture.Texture },
        TextElement { Text: not "" } text =>
            new(text, text.Owner.Position.Z, Rect.Around(text.ScreenPoint, default), text.Color)
            {
                Text = text.Text,
                Style = text.Style,
            },
        CanvasGraphic graphic when placement is { } place => graphic.Describe(place),
        _ => null,
    };

    /// <summary>Items of equal depth stay in tree order, so a child is drawn over its parent.</summary>
    private void Insert(in OverlayItem item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Depth > item.Depth)
            index--;
        items.Insert(index, item);
    }
}
