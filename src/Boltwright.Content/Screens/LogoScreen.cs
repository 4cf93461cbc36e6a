using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The title. A press hurries its fade-in; the next one, anywhere, opens the main menu.</summary>
internal static class LogoScreen
{
    /// <summary>Makes a zone that takes presses large enough to cover any screen.</summary>
    private const float ReachEverywhere = 6;

    public static SceneObject Build() => Screen("Logo", Depth.Menu,
    [
        Dimmer(0.2f),
        Edition("LogoImage"),
        Edition("LogoImagePro"),
        Hint("Hint_Start", Place.Edge(0, -1, 360, 48).Moved(0, 48)),
        Blank("LogoControl", Place.WholeCanvas).Pressable(ReachEverywhere).Forward(),
    ]);

    private static SceneObject Edition(string image) =>
        Stretched(image, new(0, 48, 720, 340)).Tinted(Color.Grey(1, alpha: 0)).Pressable(ReachEverywhere);
}
