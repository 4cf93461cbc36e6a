using System.Runtime.CompilerServices;
using Boltwright.Desktop;

namespace Boltwright.Tests;

/// <summary>Steps that the online journeys share.</summary>
internal static class OnlineJourney
{
    /// <summary>A player who came through the splash, and so has checked in and signed in.</summary>
    public static Journey Player(Uri server, string name, int seed, params (string Key, string Value)[] save) =>
        Journey.AtMenu(On(server) with { Seed = seed }, [("PlayerName", name), .. save]);

    public static JourneyOptions On(Uri server) => new() { SkipsSplash = false, Launch = new LaunchOptions { Server = server } };

    public static void StartQuickMatch(this Journey player, int level)
    {
        player.OpenMatchMenu(level);
        player.Press("MatchQuick");
        player.Until("Ammo");
    }

    /// <summary>From the profile screen; gives the answer that the friends screen shows.</summary>
    public static string EnterFriendCode(this Journey player, string code)
    {
        player.Press("UserFriends", "FriendCodeBox");
        player.Type(code);
        player.Press("FriendAdd");
        player.Until("FriendAdd");
        return player.Text("FriendEnterBoxBody");
    }

    public static void WaitForBoard(this Journey player) => player.Until(() => !player.Visible("Loading"));

    /// <summary>Waits at about real speed, for something that another game or the server sends unasked.</summary>
    public static void Hear(
        this Journey player, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        player.Until(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), what);

    /// <summary>The popup that is up has the heading of that key.</summary>
    public static bool Says(this Journey player, string key) =>
        player.Visible("Popup")
        && player.Text("PopupHeadText").Equals(player.Context.Loc.L(key), StringComparison.OrdinalIgnoreCase);
}
