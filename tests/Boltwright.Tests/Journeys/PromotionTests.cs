/*
 * Follows the links that lead out of the game: tiles for other games, the request for a rating,
 * invitations by mail and the notice when a link cannot be opened. Links.Opened records the
 * addresses instead of opening them, and Links.Refuses makes an attempt fail. Most tests depend on
 * the store that In puts into the launch options, because Google and Amazon need different
 * addresses and do not sell the same games. Look reads the state of a tile for two of the tests.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class PromotionTests
{
    private const string GooglePage = "https://play.store.example/store/apps/details?id=";
    private const string AppleLine = "iOS: https://apps.store.example/app/id100000001";
    /// <summary>
    /// Starts with a line break because it follows other lines in the Google invitation. On Amazon
    /// it stands alone and the break stays, so that mail has one more empty line.
    /// </summary>
    private const string AmazonLine =
        "\nAmazon: https://amazon.store.example/gp/mas/dl/android?p=example.boltwright.free&tag=boltwright-20";

    [Theory]
    [InlineData(AndroidStorefronts.Google, "MORE5", "MORE4", GooglePage + "example.lanternmoth")]
    [InlineData(AndroidStorefronts.Amazon, "MORE4", "MORE5", "amzn://apps/android?p=example.snowstacker&tag=boltwright-20")]
    public void A_tile_opens_its_page_unless_the_game_is_not_in_this_store(
        AndroidStorefronts store, string absent, string sold, string page)
    {
        using var game = Journey.AtMenu(In(store));
        game.Press("MainMore", absent, sold);

        // Both tiles were pressed but one page was opened, so the press on the absent game did
        // nothing.
        Assert.Equal([page], game.Links.Opened);
        Assert.Equal([(true, true), (false, false)], [Look(game, absent), Look(game, sold)]);
    }

    [Theory]
    [InlineData("MORE9")]
    [InlineData("MOREX")]
    public void A_tile_that_names_no_game_is_dimmed_and_does_nothing(string name)
    {
        using var game = new Journey();
        game.PrepareVeteran();
        // The scene builder is wrapped before the menu is loaded, so the game first sees the tile
        // under its false name. MORE9 has a number without a game, and MOREX has no number at all.
        game.World.Scenes[1] = progress =>
        {
            var scene = MainScene.Build(game.Context, progress);
            var tile = scene.Roots.SelectMany(root => root.Descendants())
                .First(part => part.Name.StartsWith("MORE0", StringComparison.Ordinal));
            // Only the first five characters are exchanged; the rest of the tile's name is kept.
            tile.Name = name + tile.Name[name.Length..];
            return scene;
        };
        game.Menu();
        game.Press("MainMore", name);

        Assert.Empty(game.Links.Opened);
        Assert.Equal((true, true), Look(game, name));
    }

    [Fact]
    public void The_badge_pulses_until_the_screen_has_been_opened_once()
    {
        using var game = Journey.AtMenu();
        List<float> levels = [];
        // The alpha is sampled every frame, so 1.1 seconds are enough to catch both ends of the
        // pulse, 0.2 and 0.65.
        game.FrameEnded += () => levels.Add(game.Menus.GetTexture("MainMoreBadge").Alpha);
        game.Wait(1.1f);
        Assert.Equal(0.2, levels.Min(), 0.02);
        Assert.Equal(0.65, levels.Max(), 0.02);

        game.Press("MainMore", "MoreBack");
        Assert.False(game.Visible("MainMoreBadge"));
        // After a crash only what was saved is left, so the badge staying away shows that the
        // visit was written down.
        game.Crash();
        game.Menu();
        Assert.False(game.Visible("MainMoreBadge"));
    }

    [Theory]
    [InlineData(AndroidStorefronts.Google, GooglePage + "example.boltwright.free")]
    [InlineData(AndroidStorefronts.Amazon, "amzn://apps/android?p=example.boltwright.free&tag=boltwright-20")]
    public void The_second_win_asks_for_a_rating_and_the_third_does_not(AndroidStorefronts store, string page)
    {
        // One win is already in the save, which makes the first match here the second win.
        using var game = Journey.AtMenu(In(store), ("totalWins", "1"), Journey.GoldGun);
        game.WinPracticeAndLeave();
        game.Until("Popup");
        Assert.Equal("HAVING FUN?", game.Text("PopupHeadText"));
        game.Press("PopupTwo1");
        Assert.Equal([page], game.Links.Opened);

        game.WinPracticeAndLeave();
        game.Until("Main");
        Assert.False(game.Visible("Popup"));
    }

    [Theory]
    [InlineData(AndroidStorefronts.Google, AppleLine + "\nGoogle Play: " + GooglePage + "example.boltwright.free" + AmazonLine)]
    [InlineData(AndroidStorefronts.Amazon, AmazonLine)]
    public void An_invitation_carries_the_download_links_in_one_body(AndroidStorefronts store, string links)
    {
        using var game = Journey.AtMenu(In(store));
        game.Menus.SendEmail("Tom's & mine", "Play!", includeDownloadLinks: true);

        // Splitting comes before unescaping. The subject has an ampersand of its own, so two parts
        // come out only if it was escaped in the address.
        var parameters = game.Links.Opened.Single().Split('&').Select(Uri.UnescapeDataString);
        Assert.Equal(["mailto:?subject=Tom's & mine", "body=Play!\n\n" + links], parameters);
    }

    [Theory]
    [InlineData("German", AndroidStorefronts.Google, "MainTrophy UserFriends FriendEmailCode", "Kein E-Mail-Programm vorhanden")]
    [InlineData("English", AndroidStorefronts.Amazon, "MainMore MORE5", "No app store on this computer")]
    [InlineData("English", AndroidStorefronts.Google, "MainMore MORE4", "The page could not be opened.")]
    public void A_link_that_nothing_opens_says_so_for_a_few_seconds_and_one_that_opens_says_nothing(
        string language, AndroidStorefronts store, string presses, string headline)
    {
        using var game = Journey.AtMenu(new JourneyOptions { Launch = new() { Store = store, Language = language } });
        var buttons = presses.Split(' ');
        game.Links.Refuses = false;
        game.Press(buttons);
        // Waits a whole second for the notice not to come, since a single look could be too early.
        Assert.False(game.Within(1, () => game.Visible("ShareNotice")));

        game.Links.Refuses = true;
        // Only the last button is pressed again, because the first round left its screen open.
        game.Press(buttons[^1]);
        Assert.True(game.Within(1, () => game.Visible("ShareNotice")));
        Assert.Equal((headline, ""), (game.Text("ShareNoticeHeadline"), game.Text("ShareNoticeDetail")));
        // The refused attempt is recorded as well, so the count is two.
        Assert.Equal(2, game.Links.Opened.Count);
        Assert.True(game.Within(6, () => !game.Visible("ShareNotice")));
    }

    private static JourneyOptions In(AndroidStorefronts store) => new() { Launch = new() { Store = store } };

    /// <summary>
    /// The tile's one child is the "coming soon" label, and Single would throw if there were more
    /// or none.
    /// </summary>
    private static (bool IsDimmed, bool SaysComingSoon) Look(Journey game, string name)
    {
        var tile = game.Menus.GetTexture(name);
        return (tile.Color == Color.Grey(0.2f, 0.5f), tile.Owner.Children.Single().IsActive);
    }
}
