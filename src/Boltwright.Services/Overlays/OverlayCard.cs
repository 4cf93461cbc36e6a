using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>
/// An open overlay and the parts that can be put on it. An area is in design pixels from the card's centre, y up. A part's
/// object is named after the card and the part: "InboxClose". Texts are shown as given.
/// </summary>
public sealed class OverlayCard
{
    public const float Margin = 24;
    public const float ButtonHeight = 64;

    private const float Radius = 16;
    private const float Lip = 6;
    private const int ShadowLayers = 4;

    private readonly Vector2 size;

    internal OverlayCard(SceneObject root, Vector2 size)
    {
        (Root, this.size) = (root, size);
        for (var layer = ShadowLayers; layer > 0; layer--)
        {
            var spread = 3f * layer;
            Panel("Shadow", Rect.Around(new(0, -6), size + new Vector2(2 * spread)), Color.Grey(0, 0.08f), Radius + spread);
        }

        Panel("Edge", Rect.Around(default, size + new Vector2(4)), OverlayColors.Edge, Radius + 2);
        Panel("Card", Rect.Around(default, size), OverlayColors.Panel);
    }

    public SceneObject Root { get; }

    public bool IsOpen => !Root.IsDestroyed;

    public void Close() => Root.Destroy();

    /// <summary>An empty part, to which the caller adds components.</summary>
    public SceneObject Part(string name, Rect area) =>
        new SceneObject(Root.Name + name, Root).With(new CanvasRect { Offset = area.Centre, Size = area.Size });

    public CanvasImage Panel(string name, Rect area, Color color, float radius = Radius) =>
        Part(name, area).Add(new CanvasImage { Color = color, CornerRadius = radius });

    public CanvasImage Picture(string name, Rect area, Texture? texture) =>
        Part(name, area).Add(new CanvasImage { Texture = texture });

    public CanvasText Text(string name, Rect area, string text, TextStyle style) =>
        Part(name, area).Add(new CanvasText { Text = text, Style = style, Color = OverlayColors.Text });

    public CanvasText Title(string text) =>
        Text("Title", Rect.Around(0, size.Y / 2 - 52, size.X - 8 * Margin, 48), text, new TextStyle(36));

    /// <summary>Running text, centred and wrapped.</summary>
    public CanvasText Sentence(string name, Rect area, string text) =>
        Text(name, area, text, new TextStyle(24, FontWeight.Medium) { Wraps = true });

    /// <summary>The area of one of several equal buttons in a row along the card's foot.</summary>
    public Rect Foot(int index = 0, int count = 1)
    {
        var width = MathF.Min(240, (size.X - Margin) / count - Margin);
        var x = (index - (count - 1) / 2f) * (width + Margin);
        return Rect.Around(x, Margin + ButtonHeight / 2 - size.Y / 2, width, ButtonHeight);
    }

    /// <summary>Without a colour it is a quiet button.</summary>
    public CanvasButton Button(string name, Rect area, string label, Action clicked, Color? color = null)
    {
        var faceColor = color ?? OverlayColors.Edge;
        var ink = color is null ? OverlayColors.Text : OverlayColors.Ink;
        var body = Panel(name, area, faceColor.Shade(0.74f)).Owner;
        Inside(body, "Face", new(0, Lip / 2), new(0, -Lip)).Add(new CanvasImage { Color = faceColor, CornerRadius = Radius });
        Inside(body, "Label", new(0, Lip / 2), new(-Margin, -Lip))
            .Add(new CanvasText { Text = label, Style = new(26), Color = ink });

        var button = body.Add(new CanvasButton());
        button.Clicked += clicked;
        return button;
    }

    public CanvasInputField Field(string name, Rect area, int characterLimit)
    {
        var well = Panel(name, area, OverlayColors.Ink).Owner;
        var label = Inside(well, "Text", default, new(-Margin, 0))
            .Add(new CanvasText { Style = new(44), Color = OverlayColors.Text });
        return well.Add(new CanvasInputField(label) { CharacterLimit = characterLimit });
    }

    private static SceneObject Inside(SceneObject parent, string name, Vector2 offset, Vector2 growth) =>
        new SceneObject(parent.Name + name, parent).With(CanvasRect.Stretched(growth, offset));
}
