/*
 * Gathers the trees that the screen classes build under one root named GUI, and lists the font
 * colours that go with the tones. Build makes a new tree at each call, while Colors is filled
 * once.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;
using static Boltwright.Content.Elements;

namespace Boltwright.Content;

/// <summary>The main scene's whole interface, as the tree that the menu scan lays out.</summary>
public static class MainInterface
{
    /// <summary>
    /// The enum's member names become the colour names, so renaming a Tone renames its entry and a
    /// new Tone adds one.
    /// </summary>
    public static IReadOnlyList<FontColors> Colors { get; } =
        [.. Enum.GetValues<Tone>().Select(tone => new FontColors(tone.ToString(), tone.Color()))];

    public static SceneObject Build()
    {
        var root = Group("GUI",
            LogoScreen.Build(), MainScreen.Build(), TickerScreen.Build(), StoreScreen.Build(),
            SavesScreen.Build(), GridsScreen.Build(), SetsScreen.Build(),
            InventoryScreen.Build(), BuildModeScreen.Build(), SaveOrTrashScreen.Build(), NameScreens.SaveGun(),
            PlayScreen.Build(), ModesScreen.Build(), MatchScreen.Build(), NameScreens.Login(), LiveMatchScreen.Build(),
            MatchHud.Score(), MatchHud.Countdown(), MatchHud.Pause(), WeaponHud.Build(),
            GameOverScreen.Build(), VideoGoldScreen.Build(),
            SettingsScreen.Build(), UserScreen.Build(), FriendScreen.Build(), LeaderboardsScreen.Build(), MoreScreen.Build(),
            ChanceScreen.Build(), FarmScreen.Build(), ShareScreens.Room(), ShareScreens.Photo(),
            LoadingScreen.Build(), PopupScreen.Build());
        // The offset is on the root, so it shifts all the screens together and their own places
        // can count from the middle.
        root.LocalPosition = new(0.5f, 0.5f, 0);
        return root;
    }
}
