using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>The colours of the services' overlays, by what each is for.</summary>
public static class OverlayColors
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Panel = Palette.Panel;
    public static readonly Color Edge = Color.Hex(0x5B6A8C);
    public static readonly Color Text = Palette.Cream;
    public static readonly Color SoftText = Color.Hex(0xB9C2D6);
    public static readonly Color Accent = Palette.Teal;

    /// <summary>For the one main action of an overlay.</summary>
    public static readonly Color Main = Palette.Orange;
}
