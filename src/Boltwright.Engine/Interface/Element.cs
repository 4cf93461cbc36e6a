namespace Boltwright.Engine;

/// <summary>
/// A picture or text on the screen. Its object's x and y are fractions of the screen, from which its pixel values are measured,
/// and its z is its depth: greater is in front.
/// </summary>
public abstract class Element : Component
{
    public Color Color { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The screen pixel that the element is measured from.</summary>
    protected Vector2 Origin => new Vector2(Owner.Position.X, Owner.Position.Y) * Owner.World!.Platform.Screen.Size;
}

/// <summary>
/// A picture in a pixel rectangle. Its colour is doubled when drawn, so it can brighten the picture as well as dim it.
/// </summary>
public sealed class TextureElement : Element
{
    public TextureElement() => Color = Neutral;

    /// <summary>Shows the picture as it is.</summary>
    public static Color Neutral => Color.Grey(0.5f, 0.5f);

    /// <summary>Without one, nothing is drawn.</summary>
    public Texture? Texture { get; set; }

    /// <summary>A negative width or height mirrors the picture.</summary>
    public Rect PixelRect { get; set; }

    public float X
    {
        get => PixelRect.X;
        set => PixelRect = PixelRect with { X = value };
    }

    public float Y
    {
        get => PixelRect.Y;
        set => PixelRect = PixelRect with { Y = value };
    }

    public float Width
    {
        get => PixelRect.Width;
        set => PixelRect = PixelRect with { Width = value };
    }

    public Rect ScreenRect => PixelRect.Moved(Origin);
}

/// <summary>Text at a pixel offset.</summary>
public sealed class TextElement : Element, ILabel
{
    public TextElement() => Color = Color.White;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(24);

    public Vector2 PixelOffset { get; set; }

    public Vector2 ScreenPoint => Origin + PixelOffset;
}
