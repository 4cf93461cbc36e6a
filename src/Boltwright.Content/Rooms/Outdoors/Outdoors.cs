using Boltwright.Engine;

namespace Boltwright.Content;

/// <summary>
/// Everything under the open sky that never changes, and the afternoon light on it. Built once; each scene gets a copy.
/// </summary>
internal static class Outdoors
{
    private static readonly SceneObject Land =
        Group("Outdoors",
            Sky.Build, Meadow.Build, Countryside.Build, Dooryard.Build, ShootingRange.Build, Stage.Build, Farmyard.Build);

    private static readonly SceneObject WildFlowers = Group("Flowers", Meadow.Flowers);

    public static SceneObject Build() => Land.Clone();

    /// <summary>Decoration that a slow device can do without.</summary>
    public static SceneObject Flowers() => WildFlowers.Clone();

    public static Atmosphere Atmosphere() => new()
    {
        SkyLight = new(0.5f, 0.53f, 0.6f),
        GroundLight = new(0.38f, 0.34f, 0.3f),
        Haze = CountryPaints.Haze,
        HazeStart = 45,
        HazeEnd = 560,
    };

    /// <summary>The sun that is baked into the scenery, for the things that move.</summary>
    public static Light Sun()
    {
        var daylight = Scenery.Daylight;
        return new SceneObject("Sun") { Rotation = Rotations.LookAlong(-daylight.Sunward) }
            .Add(new Light { Color = daylight.Sun, Intensity = 1.3f });
    }

    private static SceneObject Group(string name, params Func<IEnumerable<SceneObject>>[] areas)
    {
        var group = new SceneObject(name);
        foreach (var part in areas.SelectMany(build => build()))
            part.SetParent(group);
        return group;
    }
}
