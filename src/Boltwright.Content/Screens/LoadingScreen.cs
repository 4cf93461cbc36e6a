/*
 * Layers a panel with a gear and two lines of text over a pressable dimmer and a backdrop.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The wait for the server, with a backdrop that blocks and one that cancels.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// The dimmer takes its name from ElementName.Exit and holds the cancel hint, which spans -168
    /// to -120 and so clears the panel, whose lower edge is at -108.
    /// </summary>
    public static SceneObject Build() => Screen("Loading", Depth.Loading,
    [
        Dimmer(BackdropOpacity, ElementName.Exit).Pressable().Holding(Hint("Hint_Cancel", new(0, -144, 480, 48))),
        Backdrop(),
        Panel(new(0, 0, 480, 216)),
        Symbol(Icon.Gear, new(0, 40, 88, 88), "LoadingWheel"),
        Text("LoadingText", new(0, -40, 440, 40), Bold(28)),
        Text("LoadingMatchText", new(0, -76, 440, 28), Prose(20)),
    ]);
}
