/*
 * Offers three cards, the middle one larger, with a hint below each; Choice makes a card and its
 * hint together.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>What to do with the chosen gun.</summary>
internal static class PlayScreen
{
    public static SceneObject Build() => Screen("Play", Depth.Menu,
    [
        .. Page("PlayBack", "TITLE_PLAY"),
        .. Choice("PlayChance", new(-304, 0, 240, 248), Surface.Teal, Icon.Dice, "BUTTON_CHANCE", "Hint_Chance"),
        .. Choice("PlayPlay", new(0, 28, 304, 304), Surface.Orange, Icon.Target, "BUTTON_RANGE", "Hint_Range"),
        .. Choice("PlayFarm", new(304, 0, 240, 248), Surface.Teal, Icon.Sprout, "BUTTON_FARM", "Hint_Farm"),
    ]);

    /// <summary>
    /// The hint keeps the card's X and width and replaces the rest. The cards all end at -124, as 0
    /// - 124 and 28 - 152 do, so the hints, whose top is at -132, clear them by 8.
    /// </summary>
    private static SceneObject[] Choice(string name, Place card, Surface surface, Icon icon, string key, string hintKey) =>
        [Card(name, card, surface, icon, key, 30), Hint(hintKey, card with { Y = -176, Height = 88 })];
}
