/*
 * Walks a scripted game through the splash's dialogs and the overlays opened over them, and checks
 * that the canvas texts are on the screen and not set too small. The theory runs per language; for
 * each screen size Misfits starts a new game on the shared server and hands Tour a callback. Tour
 * opens one thing after another and calls back while each is up, so the measuring happens inside
 * the walk. The assertion waits until the sizes are done, so one failure lists their misfits
 * together.
 */
using Boltwright.Desktop;
using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>What <see cref="TextFitTests"/> holds for the menus, held for the splash's dialogs and for the overlays.</summary>
public class OverlayFitTests
{
    [Theory]
    [MemberData(nameof(ContentCheck.Languages), MemberType = typeof(ContentCheck))]
    public void Every_text_on_a_canvas_fits(string language)
    {
        using var server = new TestServer();
        var misfits = TextFitTests.Screens.SelectMany(size => Misfits(server, language, new(size.Width, size.Height))).ToList();

        Assert.True(misfits.Count == 0, string.Join('\n', misfits));
    }

    private static HashSet<string> Misfits(TestServer server, string language, ScreenSize size)
    {
        using var game = new Journey(new()
        {
            SkipsSplash = false,
            Launch = new() { Language = language, Size = size, Server = server.Address },
            Web = new ScriptedWeb().Reply(GameScripts.ConsentPath, $"{{\"{GameScripts.ConsentMember}\":true}}"),
            Clock = new(server.Clock),
        });
        var (overlay, layout) = (new Overlay(game.World), new TextLayout());
        var screen = new Rect(0, 0, size.Width, size.Height);
        // The least size grows with the window, measured against 960 by 640, and the tighter side
        // decides. At 1280 by 720 the factors are 1.33 and 1.125, so 18 becomes 20.25 and is cut
        // to 20.
        var smallest = (int)(TextFitTests.SmallestDesignSize * Math.Min(size.Width / 960f, size.Height / 640f));
        // A set, because ShareNotice is looked at several times and the same misfit would
        // otherwise be listed again.
        HashSet<string> misfits = [];

        Tour(game, look: name =>
        {
            game.Until(name);
            foreach (var item in overlay.Collect().Where(item => item.Source is CanvasText))
            {
                var bounds = layout.Set(item.Text!, item.Style).Bounds.Moved(item.Rect.Position);
                // Two opposite corners are enough, since the bounds are an upright rectangle.
                var isOnScreen = screen.Contains(bounds.Position) && screen.Contains(bounds.Position + bounds.Size);
                if (layout.FontSize < smallest || !isOnScreen)
                    misfits.Add($"{size} {item.Source.Owner}: '{item.Text}' is set at {layout.FontSize} of {smallest}");
            }
        });
        return misfits;
    }

    /// <summary>The splash waits at its server popup for good, so every overlay can be opened over it.</summary>
    private static void Tour(Journey game, Action<string> look)
    {
        game.Start();
        game.World.Find("Start")!.Require<Splash>().RequireInternetCheckIn = true;
        Visit("DataConsent", "AcceptButton");
        look("Popup");

        var (ads, services, room) = (game.Context.Advertising, game.Context.GameServices, new DeafListener());
        for (var poster = 0; poster < game.Context.App.MoreApps.Count; poster++)
        {
            // Moving the clock before each ad keeps the passes from running at the same time
            // reading.
            game.MoveClock(1);
            Show(ads.CreateFullScreenAd("house"));
            Visit("HouseAd", "HouseAdClose");
        }

        Show(ads.CreateRewardedAd("video"));
        Visit("RewardedAd", "RewardedAdClose");
        ads.ShowTestSuite(() => { });
        Visit("AdTestSuite", "AdTestSuiteClose");
        game.World.Platform.Preferences.Set("SavePic", "nothing");
        look("ShareNotice");
        foreach (var url in new[] { "mailto:?subject=Hi", "amzn://apps/android?p=game", "https://page.example/" })
        {
            game.Links.Open(url);
            // The previous notice may still be up and would satisfy the wait in look at once, so
            // the game gets a frame to take in the new link first.
            game.Step();
            look("ShareNotice");
        }

        services.CreateWithInvitationScreen(1, 1, 0, room);
        Visit("Invitation", "InvitationCancel");
        Assert.False(game.World.Input.Keyboard!.IsOpen);
        services.AcceptFromInbox(room);
        Visit("InboxEmpty", "InboxCancel");
        services.CreateQuickMatch(1, 1, 0, room);
        services.ShowWaitingRoom();
        Visit("WaitingRoom", "WaitingRoomCancel");

        void Visit(string name, string wayOut)
        {
            // The look has to come before the press, which closes what is being measured.
            look(name);
            game.Press(wayOut);
        }
    }

    private static void Show(IAd ad)
    {
        ad.Load(new(new Dictionary<string, string>()));
        ad.Show();
    }

    /// <summary>
    /// The room calls need a listener, but the tour only looks at screens, so what it hears is
    /// dropped.
    /// </summary>
    private sealed class DeafListener : IRoomListener
    {
        public void OnRoomSetupProgress(float percent)
        {
        }

        public void OnRoomConnected(bool success)
        {
        }

        public void OnLeftRoom()
        {
        }

        public void OnParticipantLeft(string participantId)
        {
        }

        public void OnPeersConnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnPeersDisconnected(IReadOnlyList<string> participantIds)
        {
        }

        public void OnMessageReceived(bool isReliable, string senderId, byte[] payload)
        {
        }
    }
}
