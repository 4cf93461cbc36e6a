/*
 * Names the colours that the workshop's drawing code shares, and deals out toy colours by number.
 */
using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>The woods, metals and paints of the workshop.</summary>
internal static class WorkshopPaints
{
    public static readonly Color Maple = Color.Hex(0xE9B877);
    public static readonly Color Oak = Color.Hex(0xC98A4B);
    public static readonly Color Walnut = Color.Hex(0x8A5433);
    public static readonly Color Plaster = Color.Hex(0xFFE9BC);
    public static readonly Color Wainscot = Color.Hex(0x3FA79F);
    public static readonly Color Iron = Color.Hex(0x566078);
    public static readonly Color Tin = Color.Hex(0xC9D3E0);
    public static readonly Color Blue = Color.Hex(0x3F8FE8);
    public static readonly Color Clay = Color.Hex(0xD9693F);
    public static readonly Color Lamplight = Color.Hex(0xFFF3C0);

    /// <summary>
    /// Must stay below Blue, because static fields are set in the order they are written. Bright
    /// wraps round after six, so index 6 is orange again; a negative index throws.
    /// </summary>
    private static readonly Color[] Brights = [Palette.Orange, Palette.Teal, Palette.Gold, Palette.Red, Blue, Palette.Green];

    /// <summary>The toy colours, round and round.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
