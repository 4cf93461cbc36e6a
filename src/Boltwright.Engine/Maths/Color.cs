namespace Boltwright.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1 but are not clamped.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float factor) => new(
        Maths.Lerp(from.R, to.R, factor),
        Maths.Lerp(from.G, to.G, factor),
        Maths.Lerp(from.B, to.B, factor),
        Maths.Lerp(from.A, to.A, factor));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color color, float factor) => color * Grey(factor, factor);

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public Color Shade(float factor) => this * Grey(factor);
}
