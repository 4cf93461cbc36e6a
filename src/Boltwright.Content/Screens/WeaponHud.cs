using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.HudPictures;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The rounds left, the crosshair and the reload handle. Hiding "Guns" hides all three.</summary>
internal static class WeaponHud
{
    /// <summary>How far the game lets the handle be pulled. One unit of its interface scale is two design pixels.</summary>
    private const int Pull = 2 * (int)Guns.HandleTravel;

    /// <summary>What the game gives the handle at rest. It would look disabled, so a solid one is drawn in its place.</summary>
    private const float RestingOpacity = 0.4f;

    public static SceneObject Build() => Screen("Guns", Depth.Hud, [Ammo().Hidden(), Crosshair().Hidden(), Reload().Hidden()]);

    private static SceneObject Ammo()
    {
        var plate = Place.Edge(-1, -1, 144, 72);
        return Group("Ammo",
            Shape("Plate", plate, Surface.Plate, new(Icon.Bullet, 52, X: -38)),
            Text("AmmoFont", plate.Part(24, 0, 72, 60), Bold(48), "0"));
    }

    /// <summary>
    /// The game spaces the bars for a length of 10, which gets lost against the targets. Ours begin where those would end: the
    /// left and the lower one are mirrored to reach outward, and the other two start with an empty stretch.
    /// </summary>
    private static SceneObject Crosshair() => Group("Crosshair",
        Stretched("CrosshairH1", new(0, 0, -BarLength, BarWidth)),
        Stretched("CrosshairH2", new(0, 0, BarLead + BarLength, BarWidth)),
        Stretched("CrosshairV1", new(0, 0, BarWidth, BarLead + BarLength)),
        Stretched("CrosshairV2", new(0, 0, BarWidth, -BarLength)),
        Stretched("CrosshairDot", new(0, 0, BarWidth, BarWidth)).Tinted(Palette.Orange));

    /// <summary>
    /// The handle lies in the top right corner, where the game looks for the pull, and leaves room for the ticker.
    /// </summary>
    private static SceneObject Reload()
    {
        var track = Place.Edge(1, 1, 72, 72 + Pull).Moved(0, -88);
        var handle = track.Part(0, Pull / 2f, 60, 60);
        return Group("Reload",
            Shape("Track", track, Surface.Plate, new(Icon.Down, 32, Y: -Pull / 2f)),
            Blank("ReloadButton", handle).Tinted(Color.Grey(1, RestingOpacity)),
            Shape("Handle", handle, Surface.Orange, new(Icon.Bullet, 44)).With(new Companion("ReloadButton", ShowSolid)),
            Symbol(Icon.Down, handle.Part(-80, 0, 64, 64), "ReloadHelp").Holding(Hint("Hint_Reload", new(0, -128, 400, 44)))
                .Hidden(),
            Symbol(Icon.Tilt, new(0, -128, 128, 128), "ReloadTilt").Hidden());
    }

    private static void ShowSolid(TextureElement shown, TextureElement handle) =>
        (shown.Y, shown.Alpha) = (handle.Y, MathF.Min(handle.Alpha / RestingOpacity, TextureElement.Neutral.A));
}
