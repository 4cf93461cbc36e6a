using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>The colours of the services' overlays, chosen to sit well with the game's own screens.</summary>
public static class OverlayColors
{
    public static readonly Color Ink = Color.Hex(0x1E2433);
    public static readonly Color Panel = Color.Hex(0x2F3A52);
    public static readonly Color Edge = Color.Hex(0x5B6A8C);
    public static readonly Color Text = Color.Hex(0xFFF4DE);
    public static readonly Color SoftText = Color.Hex(0xB9C2D6);
    public static readonly Color Accent = Color.Hex(0x2EC4B6);

    /// <summary>For the one main action of an overlay.</summary>
    public static readonly Color Main = Color.Hex(0xFF8A3D);
}
