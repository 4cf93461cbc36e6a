using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The farm's two tools. They keep to the left, clear of the zone where a press plants or fires.</summary>
internal static class FarmScreen
{
    /// <summary>Time to read it twice. After that it would only cover the plants of a player who looks down.</summary>
    private const float HintSeconds = 8;

    public static SceneObject Build()
    {
        var seed = Place.Edge(-1, 0, 104, 104).Moved(12, 60);
        var gun = seed.Moved(0, -120);
        return Screen("Farm", Depth.Menu,
        [
            Back("FarmBack"),
            Hint("Hint_Plant", Place.Edge(0, 1, 464, 72)).With(new Fleeting(HintSeconds)),
            Panel(seed.Part(0, -60, 128, 248)),
            Button("FarmSeed", seed, Surface.Well, new(Icon.Sprout, 64, Y: 14)),
            Text("FarmSeedAmount", seed.Part(0, -32, 88, 32), Bold(26)),
            Glow("FarmSeed", seed),
            Button("FarmGun", gun, Surface.Well, new(Icon.Gun, 76)),
            Glow("FarmGun", gun),
            Symbol(Icon.Plant, new(0, 0, 56, 56), "FarmCrosshairSeed").Hidden(),
        ]);
    }
}
