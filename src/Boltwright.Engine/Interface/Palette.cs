namespace Boltwright.Engine;

/// <summary>
/// The colours that screens, overlays and hints share. Orange marks the one main action, gold only gold, red only what destroys.
/// </summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1E2433);
    public static readonly Color Panel = Color.Hex(0x2F3A52);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Red = Color.Hex(0xEF4F5F);
    public static readonly Color Green = Color.Hex(0x6BCB5B);
}
