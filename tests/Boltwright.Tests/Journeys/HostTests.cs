/*
 * Runs the game's main scene inside a host, which talks to it only through named messages. The
 * constructor wraps the scene builder, adds an empty scene for the host and registers a receiver
 * whose handlers write what they hear into one list. Each test then sends a message, answers a web
 * request, ends a video or presses the back key, and compares that list or the stored values.
 */
using Boltwright.Content;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>The main scene embedded in a small host application, which has a receiver and a scene of its own.</summary>
public sealed class HostTests : IDisposable
{
    /// <summary>
    /// Must be the index at which the constructor adds the empty scene.
    /// </summary>
    private const int HostScene = 2;

    private readonly ScriptedAds ads = new();
    /// <summary>
    /// The check-in request stays open until a test answers it, so the time of the reply is in the
    /// test's hands.
    /// </summary>
    private readonly ScriptedWeb web = new ScriptedWeb().Hang(GameScripts.CheckIn);
    private readonly List<string> heard = [];
    private readonly Journey game;

    /// <summary>
    /// The test framework creates a new instance for each case, so no case sees the game or the
    /// messages of another.
    /// </summary>
    public HostTests()
    {
        game = new(new() { Advertising = ads, Web = web });
        game.PrepareVeteran(("level", "5"));
        // Has to replace the builder before game.Menu loads the scene, because the two flags must
        // be set by the time it is built.
        game.World.Scenes[1] = progress =>
        {
            game.Menus.IsPublishingProject = game.Menus.PublishingCaptureBackButton = true;
            return MainScene.Build(game.Context, progress);
        };
        game.World.Scenes.Add(_ => new([]));
        game.Menu();

        // The receiver outlives a change of scene, otherwise the list would fall silent once the
        // host loads its own.
        var receiver = game.World.Add(new("Host") { KeepAcrossScenes = true });
        receiver.Receive<int>("ReceiveGift", gold => heard.Add($"gift {gold}"));
        receiver.Receive<bool>("ReceiveRewardedVideoAvailable", isReady => heard.Add($"available {isReady}"));
        receiver.Receive<bool>("FinishedRewardedVideo", wasWatched => heard.Add($"watched {wasWatched}"));
        Main.Receive("PublishingBackButton", () => heard.Add("back"));
        // Sent last, when the handlers are in place, since this message is how the menus get to
        // know the receiver.
        Main.Send("PurchaseReceiver", receiver);
    }

    private SceneObject Main => game.Menus.Owner;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("PublishingHighScore", "level+12", "level", "12", null)]
    [InlineData("PublishingHighScore", "level+3", "level", "5", null)]
    [InlineData("PublishingHighScore", "nothing+12", "nothing", "", null)]
    [InlineData("PublishingHighScore", "level+13.5", "level", "5", "level high score")]
    [InlineData("PublishingAchievement", "wins1+50", "wins1", "50", null)]
    [InlineData("PublishingAchievement", "wins1", "wins1", "", "wins1 achievement")]
    public void The_host_reports_scores_and_achievements(string message, string data, string key, string stored, string? refused)
    {
        Main.Send(message, data);

        // The text before "+" is the key. A 12 replaces the stored 5, a 3 doesn't, a name that
        // isn't known stores nothing, and 13.5 or a missing number is refused with a line in the
        // log.
        Assert.Equal(stored, game.Stored(key));
        var error = $"Couldn't report {refused} because supplied value is not a float";
        Assert.Equal(refused is not null, game.Log.Any(line => line.Contains(error)));
    }

    [Fact]
    public void Gold_from_the_server_goes_to_the_host_once_and_not_to_the_player()
    {
        var reply = CheckInReply.Write(CheckInCode.Deliveries, "ABC234", "0", "1900000000", "1,70", "0");
        web.CallsTo(GameScripts.CheckIn)[0].Request.Succeed(reply);
        game.Wait(1);
        // Asks for the prizes once more after the reply, and still only one gift of 70 may have
        // been heard.
        Main.Send("ProcessRemotePrizes");

        Assert.Equal(["gift 70"], heard);
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void The_host_hears_whether_a_video_is_ready_and_how_it_ended()
    {
        // The same call reports False before the advertising is set up and True afterwards.
        game.Menus.CachedVideo();
        game.Menus.Start(game.Menus.InitializeAds());
        game.Wait(2);
        game.Menus.CachedVideo();
        game.Menus.RunVideo();
        // The reward has to come before the closing for the video to count as watched.
        ads.Videos[0].Reward();
        ads.Videos[0].Close();
        game.Step();

        Assert.Equal(["available False", "available True", "watched True"], heard);
    }

    [Fact]
    public void The_back_key_goes_to_the_host_whose_change_of_scene_the_menus_outlive()
    {
        game.World.Input.PressBack();
        game.Step();
        // The second press of the key comes after the host's scene has replaced the main one, so
        // it is heard only if the menus are still alive.
        game.World.LoadScene(HostScene);
        game.World.Input.PressBack();
        game.Wait(1);

        Assert.Equal(["back", "back"], heard);
        Assert.True(game.Visible("Main"));
        Assert.Equal(Settings.English, game.Context.Settings.Language);
    }
}
