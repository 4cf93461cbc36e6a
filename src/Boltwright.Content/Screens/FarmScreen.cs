using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The farm's two tools. They keep to the left, clear of the zone where a press plants or fires.</summary>
internal static class FarmScreen
{
    public static SceneObject Build()
    {
        var seed = Place.Edge(-1, 0, 104, 104).Moved(0, 60);
        var gun = seed.Moved(0, -120);
        return Screen("Farm", Depth.Menu,
        [
            Back("FarmBack"),
            Hint("Hint_Plant", Place.Edge(0, 1, 464, 72)),
            Button("FarmSeed", seed, Surface.Slate, new(Icon.Sprout, 72, X: -4, Y: 4)),
            Text("FarmSeedAmount", seed.Part(18, -26, 48, 32), Bold(26).Right),
            Glow("FarmSeed", seed),
            Button("FarmGun", gun, Surface.Slate, new(Icon.Gun, 76)),
            Glow("FarmGun", gun),
            Symbol(Icon.Plant, new(0, 0, 56, 56), "FarmCrosshairSeed").Hidden(),
        ]);
    }
}
