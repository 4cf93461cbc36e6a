namespace Boltwright.Engine;

/// <summary>The two weights of the typeface: one for sentences, one for titles, numbers and buttons.</summary>
public enum FontWeight
{
    Medium,
    Black,
}

/// <summary>Which part of a block of text lies on its point. Lines are aligned to the same side.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

/// <summary>How a text is set. Sizes are pixels.</summary>
public readonly record struct TextStyle(
    int Size, FontWeight Weight = FontWeight.Black, TextAnchor Anchor = TextAnchor.MiddleCentre)
{
    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.2f;

    /// <summary>The room the text has; 0 leaves a side open. A text that would overflow is set at a smaller size.</summary>
    public Vector2 Box { get; init; }

    /// <summary>Lines break by themselves at the width of <see cref="Box"/>.</summary>
    public bool Wraps { get; init; }

    /// <summary>A dark drop shadow keeps the text legible over the scene.</summary>
    public bool HasShadow { get; init; }

    /// <summary>The text is read as <see cref="Markup"/>.</summary>
    public bool HasMarkup { get; init; }

    /// <summary>The anchor's place in the block of text, from (0, 0) at its lower left to (1, 1).</summary>
    public Vector2 Pivot => new((int)Anchor % 3 / 2f, 1 - (int)Anchor / 3 / 2f);

    /// <summary>
    /// The size is cut to whole pixels but the distance between lines is not, so rows stay level with what is beside them.
    /// </summary>
    public TextStyle Scaled(float factor)
    {
        var size = (int)(Size * factor);
        return this with { Size = size, Box = Box * factor, LineSpacing = LineSpacing * Size * factor / Math.Max(size, 1) };
    }
}
