using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The rounds left, the crosshair and the reload handle. Hiding "Guns" hides all three.</summary>
internal static class WeaponHud
{
    /// <summary>How far the game lets the handle be pulled.</summary>
    private const int Pull = 90;

    public static SceneObject Build() => Screen("Guns", Depth.Hud, [Ammo().Hidden(), Crosshair().Hidden(), Reload().Hidden()]);

    private static SceneObject Ammo()
    {
        var plate = Place.Edge(-1, -1, 144, 72);
        return Group("Ammo",
            Shape("Plate", plate, Surface.Plate, new(Icon.Bullet, 52, X: -38)),
            Text("AmmoFont", plate.Part(24, 0, 72, 60), Bold(48), "0"));
    }

    private static SceneObject Crosshair() => Group("Crosshair",
        Image("CrosshairH1", "CrosshairLevel", new(-7, 0, 10, 4)),
        Image("CrosshairH2", "CrosshairLevel", new(7, 0, 10, 4)),
        Image("CrosshairV1", "CrosshairUpright", new(0, 7, 4, 10)),
        Image("CrosshairV2", "CrosshairUpright", new(0, -7, 4, 10)),
        Image("Dot", "CrosshairDot", new(0, 0, 4, 4)));

    /// <summary>The handle lies in the top right corner, where the game looks for the pull, and leaves room for the ticker.</summary>
    private static SceneObject Reload()
    {
        var track = Place.Edge(1, 1, 72, 72 + Pull).Moved(0, -88);
        var handle = track.Part(0, Pull / 2f, 60, 60);
        return Group("Reload",
            Shape("Track", track, Surface.Plate, new(Icon.Down, 32, Y: -Pull / 2f)),
            Shape("ReloadButton", handle, Surface.Paper, new(Icon.Bullet, 48)).Tinted(Color.Grey(1, alpha: 0.4f)),
            Symbol(Icon.Down, handle.Part(-80, 0, 64, 64), "ReloadHelp").Holding(Hint("Hint_Reload", new(0, -128, 400, 44))).Hidden(),
            Symbol(Icon.Tilt, new(0, -128, 128, 128), "ReloadTilt").Hidden());
    }
}
