using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>How a text of a screen looks, in design pixels.</summary>
internal readonly record struct Lettering(TextStyle Style, Tone Tone = Tone.Main)
{
    /// <summary>For titles, numbers and buttons.</summary>
    public static Lettering Bold(int size, Tone tone = Tone.Main) => new(new(size) { HasShadow = tone != Tone.Ink }, tone);

    /// <summary>For sentences, which break into lines by themselves.</summary>
    public static Lettering Prose(int size = 22, Tone tone = Tone.MainDarkish) =>
        new(new(size, FontWeight.Medium) { Wraps = true }, tone);

    public Lettering Left => Anchored(TextAnchor.MiddleLeft);

    public Lettering Right => Anchored(TextAnchor.MiddleRight);

    public Lettering Wrapping => this with { Style = Style with { Wraps = true, LineSpacing = 1.1f } };

    public Lettering Anchored(TextAnchor anchor) => this with { Style = Style with { Anchor = anchor } };

    /// <summary>For a column of values in one text, with its lines a given distance apart.</summary>
    public Lettering Rows(float pitch) => this with { Style = Style with { LineSpacing = pitch / Style.Size } };
}
