/*
 * Checks the name dialog, friends, rematch, notices, rating and the page of other games on the
 * canvas interface. Each test calls a Menus method or taps a control, then reads the visible
 * texts, the saver, the web calls or the opened links. The rig is started on a scene from
 * CanvasScene.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

/// <summary>What the online and store features do differently on the canvas interface.</summary>
public sealed class CanvasFeatureTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with its own scene and empty
    /// devices.
    /// </summary>
    private readonly InterfaceRig rig = new InterfaceRig().StartOn(new CanvasScene().Build());

    private Menus Menus => rig.Menus;

    [Fact]
    public void The_name_dialog_filters_as_the_player_types_and_takes_only_a_name_that_is_long_enough()
    {
        Menus.Login();
        Assert.Equal(
            ("CHOOSE YOUR NAME", Menus.KeyboardName(Menus.PlayerName)), (rig.TextOf("LoginHead"), rig.TextOf("LoginText")));

        // The hyphen and the exclamation mark are filtered out and the first letter is raised.
        // "Ab" is too short, so the dialog stays open with an error.
        rig.Type("a-b!");
        rig.Tap("LoginSubmit");
        Assert.Equal(("Ab", true), (rig.TextOf("LoginText"), rig.Shows("Login")));
        Assert.EndsWith(": 4", rig.TextOf("LoginError"), StringComparison.Ordinal);

        rig.Type("ann marie of the long name");
        rig.Tap("LoginSubmit");
        // The name is cut after 20 characters, and accepting it clears the error and closes the
        // dialog.
        Assert.Equal(
            ("Ann Marie Of The Lon", "", false), (rig.Saver.Get(Keys.PlayerName), rig.TextOf("LoginError"), rig.Shows("Login")));
        Assert.False(rig.World.Input.Keyboard!.IsOpen);
    }

    [Fact]
    public void A_text_input_submits_only_what_its_check_accepts_and_only_to_its_latest_asker()
    {
        List<string> submitted = [];
        // The second request replaces this one, whose callback would fail the test if it still
        // ran.
        Menus.TextInput("old", "", 1, 8, Menus.KeyboardAnything, _ => Assert.Fail("It was replaced."));
        Menus.TextInput("taken", "", 1, 8, Menus.KeyboardAnything, submitted.Add, accept: text => text != "taken");
        // The starting text is refused by the check, so the dialog must stay open for the next
        // try.
        rig.Tap("LoginSubmit");
        rig.Type("free");
        rig.Tap("LoginSubmit");

        Assert.Equal(["free"], submitted);
    }

    [Fact]
    public void Adding_a_friend_from_the_profile_locks_the_button_until_the_reply()
    {
        // The reply is held back so that the second tap meets the locked button.
        rig.Devices.Web.Hang("friends.php");
        rig.Find("FriendCodeText").Require<CanvasText>().Text = "abc123";
        Assert.Equal(("FriendAdd", ""), (rig.Tap("FriendAdd"), rig.Tap("FriendAdd")));

        // The typed code is sent in capitals, though it was entered in small letters.
        rig.Devices.Web.CallsTo("code=ABC123").Single().Request.Succeed("1");
        rig.Step(2);
        Assert.Equal(("Friend added!", 1), (rig.TextOf("FriendEnterBoxBody"), rig.Saver.GetInt(Keys.Friends)));
        Assert.Equal("FriendAdd", rig.Tap("FriendAdd"));
    }

    [Fact]
    public void A_declined_rematch_locks_its_button_until_the_next_mode()
    {
        Menus.RematchDeniedByOpponent();
        Assert.Equal((rig.Context.Loc.L("GO_GiveUp"), ""), (rig.TextOf("GameOverSpeech"), rig.Tap("GameOverRematch")));

        // Loading a mode resets the speech and unlocks the button, once the wait has let the load
        // finish.
        Menus.Start(Menus.LoadGame(Menus.MainRoom));
        rig.Wait(3);
        Assert.Equal(("...", "GameOverRematch"), (rig.TextOf("GameOverSpeech"), rig.Tap("GameOverRematch")));
    }

    [Fact]
    public void Boards_ask_for_a_sign_in_and_a_pause_in_a_match_gives_a_locked_notice()
    {
        Menus.ShowLeaderboards();
        Assert.Equal(("", "Please log in to Game Services"), (rig.TextOf("PopupHeadText"), rig.TextOf("PopupText")));

        (Menus.FoundOpponent, Menus.ModeChangeFadeOut) = (true, false);
        // A pause during a match counts as a loss, and the notice shown on return does not close
        // when tapped.
        rig.World.SetPaused(true);
        rig.World.SetPaused(false);
        rig.Tap("Popup");
        Assert.Equal((rig.Context.Loc.L("YouDisconnected"), true), (rig.TextOf("PopupText"), rig.Shows("Popup")));
        Assert.Equal(1, rig.Saver.GetInt(Keys.TotalLosses));
    }

    [Theory]
    [InlineData("PopupTwo1", 1)]
    [InlineData("PopupTwo2", 0)]
    public void The_rate_question_opens_the_store_page_once_on_yes(string answer, int links)
    {
        Menus.RateApp();
        rig.Wait(0.25f);
        rig.Tap(answer);

        // For the answer no, the expected list is empty, so any opened link fails the test.
        Assert.Equal(Enumerable.Repeat(Menus.GenerateGoogleLink(rig.Context.App.BundleID), links), rig.Devices.Links.Opened);
    }

    [Fact]
    public void Each_tile_of_more_games_opens_its_own_game_unless_the_store_lacks_it()
    {
        var games = Product.Settings.MoreApps;
        foreach (var (tile, game) in rig.Find("MoreButtons").Children.Zip(games))
        {
            // The tiles share one name, so each is tapped at the centre of its rectangle instead.
            rig.Tap(CanvasPlacement.Of(tile)!.Value.Rect.Centre);
            Assert.Equal($"More{game.ImageName}@2x", tile.Require<CanvasImage>().Texture?.Name);
            Assert.Equal(game.BundleIDGoogle == "", tile.Child("MoreComingSoon").IsActive);
        }

        // Games without a store identifier open nothing; the others open in the order of their
        // tiles.
        var inStore = games.Select(game => game.BundleIDGoogle).Where(id => id != "");
        Assert.Equal(inStore.Select(Menus.GenerateGoogleLink), rig.Devices.Links.Opened);

        // A tile too many is logged rather than failing the start.
        using var crowded = new InterfaceRig().StartOn(new CanvasScene().Build(moreTiles: 7));
        Assert.Contains("Expecting 7 App.MoreApps entries. Only 6 present", crowded.Devices.Logged);
    }

    public void Dispose() => rig.Dispose();
}
