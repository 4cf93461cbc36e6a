/*
 * Holds one fixed set of colours for the scenery builders, which derive lighter and darker tones
 * with Shade where they need them. A change here shows wherever the colour is used: Timber, for
 * one, covers the stage floor, the farm's fence and the boards of the beds.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The colours of the countryside.</summary>
internal static class CountryPaints
{
    public static readonly Color Haze = Color.Hex(0xD9EEF2);
    public static readonly Color Grass = Color.Hex(0x76BE56);
    public static readonly Color DryGrass = Color.Hex(0x9BCB58);
    /// <summary>
    /// Also paints the farther row of hills in Countryside.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x55B055);
    public static readonly Color Needles = Color.Hex(0x2F9470);
    public static readonly Color Bark = Color.Hex(0x8F5F3C);
    public static readonly Color Timber = Color.Hex(0xD99A5B);
    public static readonly Color Straw = Color.Hex(0xF0CB68);
    public static readonly Color Soil = Color.Hex(0x7A4E33);
    public static readonly Color Sand = Color.Hex(0xE3CC9A);
    public static readonly Color Stone = Color.Hex(0xAEB4BF);
    public static readonly Color Water = Color.Hex(0x5BBDE0);
    public static readonly Color Blossom = Color.Hex(0xFFB3C4);

    /// <summary>The run of colours on flags, confetti and balloons.</summary>
    public static readonly Color[] Festive = [Palette.Red, Palette.Gold, Palette.Teal, Palette.Cream, Palette.Orange];
}
