namespace Boltwright.Gameplay;

/// <summary>A picture to press anywhere in its rectangle, scaled about its centre by the touch zone's factors.</summary>
public sealed record MenuButton(TextureElement Element, Vector2 TouchZone)
{
    public string Name => Element.Owner.Name;

    public Rect Zone => Rect.Around(Element.ScreenRect.Centre, Element.PixelRect.Size * TouchZone);

    public bool CheckButtonTouch(Vector2 point) => Element.Owner.IsActiveInHierarchy && Zone.Contains(point);
}

/// <summary>A picture that a finger drags with all under it. Its limit counts widths or heights of the design canvas.</summary>
public sealed record ScrollArea(TextureElement Element, bool IsHorizontal, float Limit)
{
    public bool CheckButtonTouch(Vector2 point) => Element.Owner.IsActiveInHierarchy && Element.ScreenRect.Contains(point);
}

/// <summary>The darkened look of a button under a finger, and the way back from it.</summary>
internal sealed class ButtonHighlight
{
    private const float BackdropDarkening = 0.15f;

    private readonly Color highlightedButtonOriginalColor;
    private readonly bool highlightedButtonOriginalEnabled;
    private readonly TextElement? highlightedText;
    private readonly Color highlightedTextOriginalColor;

    public ButtonHighlight(MenuButton button)
    {
        Button = button;
        var picture = button.Element;
        (highlightedButtonOriginalColor, highlightedButtonOriginalEnabled) = (picture.Color, picture.IsEnabled);
        picture.Color = Tints.Held with { A = picture.Alpha + (button.Name == ElementName.Exit ? BackdropDarkening : 0) };
        picture.IsEnabled = true;

        highlightedText = picture.Owner.Children is [var first, ..] ? first.Get<TextElement>() : null;
        highlightedTextOriginalColor = highlightedText?.Color ?? default;
        highlightedText?.Color = Tints.Held;
    }

    public MenuButton Button { get; }

    public void Remove()
    {
        (Button.Element.Color, Button.Element.IsEnabled) = (highlightedButtonOriginalColor, highlightedButtonOriginalEnabled);
        highlightedText?.Color = highlightedTextOriginalColor;
    }
}
