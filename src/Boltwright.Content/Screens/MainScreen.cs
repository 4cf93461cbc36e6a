/*
 * Sets four cards in a row along the lower edge, two large ones between two small ones, with the
 * logo at the top and two icon buttons starting from the corner that the back button has on other
 * screens.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The main menu: a row of cards along the foot, so that the workshop stays in view.</summary>
internal static class MainScreen
{
    public static SceneObject Build()
    {
        // The gaps are 16 wide: the large cards are 232 wide and 248 apart, and a small card's
        // inner edge, 340 - 84 = 256, lies 16 beyond the large card's outer edge, 124 + 116 = 240.
        // A new width needs new offsets.
        var build = Place.Edge(0, -1, 232, 152).Moved(-124, 0);
        var small = Place.Edge(0, -1, 168, 120);
        var more = BackCorner.Moved(88, 0);
        return Screen("Main", Depth.Menu,
        [
            Image("Emblem", "ShareLogo", Place.Edge(0, 1, 360, 176).Moved(0, 8)),
            Card("MainTrophy", small.Moved(-340, 0), Surface.Slate, Icon.Trophy, "BUTTON_PROFILE", 22),
            Card("MainBuild", build, Surface.Orange, Icon.Build, "BUTTON_BUILD", 30),
            Card("MainUse", build.Moved(248, 0), Surface.Teal, Icon.Target, "BUTTON_PLAY", 30),
            Card("MainShare", small.Moved(340, 0), Surface.Slate, Icon.Camera, "BUTTON_SHARE", 22),
            Glow("MainBuild", build),
            IconButton("MainSettings", BackCorner, Icon.Gear),
            IconButton("MainMore", more, Icon.Apps),
            Symbol(Icon.Star, more.Part(32, 28, 36, 36), "MainMoreBadge"),
        ]);
    }
}
