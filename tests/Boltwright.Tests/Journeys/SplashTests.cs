/*
 * Tests the way from launch to the main scene: the picture and loading bar, the check-in with the
 * server, the question of data consent, and advertising. Launch prepares a player with scripted
 * web replies, and SecondsToMainScene measures how long the splash held them up. The plain wait is
 * about 3.5 seconds, and the other times build on it. Replies must be scripted before the step
 * that triggers the request.
 */
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

public class SplashTests
{
    private const string CheckIn = GameScripts.CheckIn;
    private const string Consent = GameScripts.ConsentPath;
    /// <summary>
    /// The line break before the value is deliberate input: the reader of the reply has to accept
    /// white space there.
    /// </summary>
    private const string AsksConsent = "{\"is_request_in_eea_or_unknown\":\n true}";

    private static readonly JourneyOptions FromSplash = new() { SkipsSplash = false };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so replies and recorded calls do not
    /// carry over. Launches within one test share them.
    /// </summary>
    private readonly ScriptedWeb web = new();

    /// <summary>
    /// Only the Pro edition from the Amazon store goes without ads. The last case has no server, so
    /// the time stays unsynchronised and no consent value is stored.
    /// </summary>
    [Theory]
    [InlineData(Edition.Free, AndroidStorefronts.Google, true, "Splash@4x", true)]
    [InlineData(Edition.Free, AndroidStorefronts.Amazon, true, "Splash@4x", true)]
    [InlineData(Edition.Pro, AndroidStorefronts.Google, true, "SplashPro@4x", true)]
    [InlineData(Edition.Pro, AndroidStorefronts.Amazon, true, "SplashPro@4x", false)]
    [InlineData(Edition.Free, AndroidStorefronts.Google, false, "Splash@4x", true)]
    public void A_launch_reaches_the_main_menu(
        Edition edition, AndroidStorefronts store, bool hasServer, string picture, bool hasAds)
    {
        var launch = new LaunchOptions { Edition = edition, Store = store };
        using var game = new Journey(FromSplash with { HasOwnServer = hasServer, Launch = launch });
        game.PrepareVeteran();
        game.Start();
        Assert.Equal(picture, Picture(game, "Splash").Texture!.Name);

        game.Until(() => game.Game.Exists);
        Assert.Equal(hasAds, game.Within(2, () => game.Visible("HouseAd")));
        game.Menu();

        // The house ad belongs to the first moments of the main scene. Once the menu is reached,
        // it must stay away for 35 seconds.
        Assert.False(game.Within(35, () => game.Visible("HouseAd")));
        Assert.Equal(hasAds, game.Menus.CachedVideo());
        Assert.Equal(hasServer, game.Context.Remotes.ServerTimeSynced);
        Assert.Equal(hasServer ? "4" : "", game.Stored("DataConsent"));
    }

    [Theory]
    [InlineData(480, 320, "Splash")]
    [InlineData(512, 384, "Splash")]
    [InlineData(1680, 720, "Splash@4x")]
    public void The_picture_covers_the_screen_and_the_bar_has_one_size_at_every_resolution(int width, int height, string picture)
    {
        using var game = Launch(FromSplash with { Launch = new() { Size = new(width, height) } });
        game.Wait(2);

        var scale = game.Context.Settings.Scale;
        Assert.Equal(picture, Picture(game, "Splash").Texture!.Name);
        // The picture is a square as wide as the screen and centred on it, so its top and bottom
        // are cut off. At 480 by 320 it starts at -80 and loses 80 pixels at either end.
        Assert.Equal(new Rect(0, (height - width) / 2, width, width), game.RectOf("Splash"));
        Assert.Equal(new Vector2(200, 22) * scale, game.RectOf("LoadingBar").Size);
        Assert.Equal(10 * scale, game.RectOf("LoadingBarFill").Width, 0.5);
    }

    [Fact]
    public void The_splash_lasts_three_and_a_half_seconds_and_six_more_for_advertising_that_is_late()
    {
        // An optional check-in that gets no answer must not lengthen the splash.
        web.Hang(CheckIn);
        using var prompt = Launch(FromSplash);
        Assert.InRange(SecondsToMainScene(prompt), 3.5, 3.7);

        var ads = new ScriptedAds { StartsAtOnce = false };
        using var late = Launch(FromSplash with { Advertising = ads });
        // 3.5 seconds and 6 more. The game then goes on without advertising, which may still
        // finish starting later and only then has a video ready.
        Assert.InRange(SecondsToMainScene(late), 9.5, 9.7);
        Assert.False(late.Within(5, late.Menus.CachedVideo));
        ads.FinishStarting();
        Assert.True(late.Within(2, late.Menus.CachedVideo));
    }

    [Fact]
    public void A_required_check_in_is_retried_until_it_carries_the_time()
    {
        // With offline play ruled out, the popup offers no second way on, only another try.
        using var game = Launch(FromSplash, splash => (splash.RequireInternetCheckIn, splash.AllowOfflinePlay) = (true, false));
        game.Until("PopupTwo2");
        Assert.False(game.Visible("PopupTwo1"));
        Assert.Equal(("The server cannot be reached.", "TRY AGAIN"), (game.Text("PopupText"), game.Text("PopupTwo2")));

        // While the second request hangs, neither a popup nor the game may appear for ten seconds.
        // The third gets the time and lets the player in, which makes three calls.
        web.Hang(CheckIn);
        game.Press("PopupTwo2");
        Assert.False(game.Within(10, () => game.Visible("Popup") || game.Game.Exists));

        web.Reply(CheckIn, CheckInReply.Write(CheckInCode.Time, "ABC234", "0", "1900000000"));
        game.Press("PopupTwo2");
        game.Menu();
        Assert.Equal(3, web.CallsTo(CheckIn).Length);
        Assert.True(game.Context.Remotes.ServerTimeSynced);
    }

    [Fact]
    public void A_required_check_in_can_be_waived_by_playing_offline()
    {
        using var game = Launch(FromSplash, splash => splash.RequireInternetCheckIn = true);
        game.Press("PopupTwo1");

        // Playing offline goes straight on to the game without a further request.
        Assert.True(game.Within(2.2f, () => game.Game.Exists));
        Assert.Single(web.CallsTo(CheckIn));
    }

    [Theory]
    [InlineData("AcceptButton", "2")]
    [InlineData("DeclineButton", "1")]
    public void Consent_is_asked_in_the_players_language_and_only_once(string button, string stored)
    {
        web.Reply(Consent, AsksConsent);
        using var game = Launch(FromSplash with { Launch = new() { Language = "German" } });
        game.Press("PrivacyPolicyButton");
        // The bar must not move while the question is open, however long the player takes.
        var fill = game.RectOf("LoadingBarFill");
        game.Wait(20);
        Assert.Equal(fill, game.RectOf("LoadingBarFill"));
        Assert.Equal("Annehmen", game.Text("AcceptButton"));
        Assert.Equal(["https://www.boltwright.example/AppPrivacyPolicy.pdf"], game.Links.Opened);

        game.Press(button);
        // The crash follows the answer at once, so the answer must already be stored. The next run
        // takes the plain 3.5 seconds, and the consent service has been called only once over both
        // runs.
        game.Crash();

        Assert.InRange(SecondsToMainScene(game), 3.5, 3.7);
        Assert.Equal(stored, game.Stored("DataConsent"));
        Assert.Single(web.CallsTo(Consent));
    }

    /// <summary>
    /// A clear false stores 4. A capitalised True, a reply that breaks off and a bare true count as
    /// no answer: nothing is stored and the launch is not delayed.
    /// </summary>
    [Theory]
    [InlineData("{\"is_request_in_eea_or_unknown\": false}", "4")]
    [InlineData("{\"is_request_in_eea_or_unknown\":True}", "")]
    [InlineData("{\"is_request_in_eea_or_unknown\":", "")]
    [InlineData("true", "")]
    public void Any_other_answer_about_the_region_asks_nothing(string reply, string stored)
    {
        web.Reply(Consent, reply);
        using var game = Launch(FromSplash);

        Assert.InRange(SecondsToMainScene(game), 3.5, 3.7);
        Assert.Equal(stored, game.Stored("DataConsent"));
    }

    [Fact]
    public void A_silent_consent_service_costs_ten_seconds()
    {
        web.Hang(Consent);
        using var game = Launch(FromSplash);

        // The plain 3.5 seconds and ten of waiting for the reply.
        Assert.InRange(SecondsToMainScene(game), 13.5, 13.7);
        Assert.Contains(game.Log, line => line.Contains("Data consent error - Server didn't respond in time"));
    }

    [Fact]
    public void A_development_build_can_force_the_consent_dialog_and_waits_for_the_test_suite()
    {
        // An empty reply would not bring up the dialog by itself, so the debug switch must do it.
        web.Reply(Consent, "{}");
        using var game = Launch(
            FromSplash with { AdjustPlatform = platform => platform with { IsDevelopmentBuild = true } },
            splash => splash.DebugDataConsent = splash.ShowMediationTestSuiteInDebug = true);
        game.Press("AcceptButton");

        // Consent alone is not enough here: the open test suite holds the game back until it is
        // closed.
        Assert.False(game.Within(20, () => game.Game.Exists));
        Assert.Equal(4, game.Log.Count(line => line.Contains("network is initialized.")));
        game.Press("AdTestSuiteClose");
        Assert.True(game.Within(2.2f, () => game.Game.Exists));
    }

    private static TextureElement Picture(Journey game, string name) => game.World.Find(name)!.Require<TextureElement>();

    /// <summary>
    /// Reads the clock when the main scene appears. The result is the length of the splash only if
    /// the clock began with this launch.
    /// </summary>
    private static double SecondsToMainScene(Journey game)
    {
        game.Until(() => game.Game.Exists);
        return game.World.Time.Now;
    }

    /// <summary>
    /// Prepares a returning player who uses this test's scripted web. The caller must dispose the
    /// journey.
    /// </summary>
    private Journey Launch(JourneyOptions options, Action<Splash>? setSceneValues = null)
    {
        var game = new Journey(options with { Web = web });
        game.PrepareVeteran();
        var build = game.World.Scenes[0];
        // Wraps the builder of the first scene, so the test's values are set on the Splash after
        // it is built and before the scene is handed over. This has to happen before the game
        // builds that scene.
        game.World.Scenes[0] = progress =>
        {
            var scene = build(progress);
            // With no action given, the argument is not evaluated either, so the scene is passed
            // on as it was built.
            setSceneValues?.Invoke(scene.Roots[0].Require<Splash>());
            return scene;
        };
        return game;
    }
}
