using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The kind of opponent. The game moves the last two cards and their labels sideways, and so fixes their widths.
/// </summary>
internal static class MatchScreen
{
    public static SceneObject Build() => Screen("Match", Depth.Menu,
    [
        .. Page("MatchBack", "TITLE_MATCH"),
        Card("MatchInvite", new(-279, 0, 216, 248), Surface.Teal, Icon.Friends, "BUTTON_LIVE", 26),
        Card("MatchQuick", new(5, 24, 260, 296), Surface.Orange, Icon.Bolt, "BUTTON_QUICK", 30),
        Card("MatchPractice", new(289, 0, 216, 248), Surface.Teal, Icon.Robot, "BUTTON_PRACTICE", 26),
        Hint("Hint_Match", new(0, -200, 720, 72)),
    ]);
}
