/*
 * Asks the game server for news of this device and works out the server's time between answers. A
 * check-in runs from `CheckUnlocks` to `HandleUnlocks`, which stores the reply and either asks
 * again or ends in `Complete`; a failed call or an unreadable reply ends there too. The clock is a
 * stored server time plus the game time since then plus the seconds spent paused, so
 * `StoreServerTime` renews all three together. `OnPause` adds up the paused seconds and, once
 * there are enough, starts both a clock request and a check-in.
 */
namespace Boltwright.Gameplay;

/// <summary>Checks in with the game server and keeps its clock. It lives on an object of its own for the whole run.</summary>
public sealed class Remotes(GameContext context) : GameComponent(context)
{
    /// <summary>After so many seconds spent paused, the clock and the check-in are renewed.</summary>
    private const int ResyncAfter = 60;
    private const int ResyncAfterInDevelopment = 10;

    private int supplementalServerSeconds;
    private int serverTimeReverifySubtraction;
    private DateTime? lastPauseTime;

    public bool ServerTimeSynced { get; private set; }

    public DateTime LastServerTime { get; private set; }

    public bool UsesServerTime { get; private set; }

    /// <summary>The player chose to go on without the server.</summary>
    public bool PlayOffline { get; set; }

    public bool FinishedCheckUnlocksProcess { get; private set; }

    /// <summary>One check-in. It ends with the component that runs it, finished or not.</summary>
    public IEnumerable<Wait> CheckUnlocks()
    {
        // Takes effect as soon as the method is called, since this is no iterator; the request
        // itself waits until the returned sequence is stepped through.
        FinishedCheckUnlocksProcess = false;
        var script = $"{GameScripts.CheckIn}?tag={Settings.DeviceID}&DeviceID={Settings.DeviceID}";
        return Menus.CallScript(script, HandleUnlocks, () => CheckUnlocksCompleted(false));
    }

    public void HandleUnlocks(string[] data)
    {
        if (!CheckInReply.TryParse(data, out var reply))
        {
            CheckUnlocksCompleted(false);
            return;
        }

        Store(reply);
        if (reply.Deliveries.Count > 0 || reply.AsksAgain)
            Saver.Save();
        if (reply.AsksAgain)
            Start(CheckUnlocks());
        else
            CheckUnlocksCompleted(true);
    }

    /// <summary>The server's clock, or the device's while the server's is not known.</summary>
    public DateTime ServerTime()
    {
        // Synced at game time 100 and read at 130 after 20 paused seconds, the clock gives
        // `LastServerTime` plus 50. Reading it also turns on the pause accounting in `OnPause`.
        UsesServerTime = true;
        var secondsSinceSync = Time.Now - serverTimeReverifySubtraction + supplementalServerSeconds;
        return ServerTimeSynced ? LastServerTime.AddSeconds(secondsSinceSync) : Now;
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes = true;

    /// <summary>Game time stands still during a pause, so the paused seconds are taken from the device's clock.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (!UsesServerTime)
            return;

        if (isPaused)
        {
            lastPauseTime = Now;
            return;
        }

        // Pauses add up until the next good sync: 25 and 40 seconds make 65 and pass the threshold
        // of 60. A device clock that was set back counts as 0.
        if (lastPauseTime is { } paused)
            supplementalServerSeconds = (int)(supplementalServerSeconds + Math.Max(0, (float)(Now - paused).TotalSeconds));
        var threshold = Platform.IsDevelopmentBuild ? ResyncAfterInDevelopment : ResyncAfter;
        if (ServerTimeSynced && supplementalServerSeconds >= threshold)
        {
            Start(ResyncServerTime());
            Start(CheckUnlocks());
        }
    }

    private void Store(CheckInReply reply)
    {
        if (reply.FriendCode is not null)
            Saver.Set(Keys.FriendCode, reply.FriendCode);
        if (reply.ServerTime is not null)
            StoreServerTime(reply.ServerTime);
        if (reply.Banned is { } isBanned)
            Saver.Set(Keys.Banned, isBanned);
        foreach (var (currency, amount) in reply.Deliveries)
            RemoteAddPrize(currency, amount);

        if (reply.FriendCount is { } friends)
        {
            Saver.Set(Keys.FriendsWhoEnteredCode, friends);
            Saver.Set(Keys.Popularity, reply.Popularity);
            Start(TellMainScene(nameof(Game.PopularityRetrieved)));
        }
    }

    private void RemoteAddPrize(int currency, int amount)
    {
        // An amount that would pass `int.MaxValue` is left out whole: with `int.MaxValue - 10`
        // stored, 20 more changes nothing.
        if (Saver.GetInt(Keys.Delivery(currency)) <= int.MaxValue - amount)
            Saver.Add(Keys.Delivery(currency), amount);
    }

    private void CheckUnlocksCompleted(bool hasSucceeded) => Restart(nameof(Complete), Complete(hasSucceeded));

    private IEnumerable<Wait> Complete(bool hasSucceeded)
    {
        FinishedCheckUnlocksProcess = true;
        foreach (var wait in TellMainScene(nameof(Menus.ProcessRemotePrizes)))
            yield return wait;
        // A failed check-in clears the flag; a good one leaves it as it was, because only a parsed
        // time may set it.
        ServerTimeSynced &= hasSucceeded;
    }

    private IEnumerable<Wait> TellMainScene(string message)
    {
        // This object outlives scenes, so the main object may be absent; the message waits, frame
        // by frame, until there is one.
        while (Menus.Menu is null)
            yield return Wait.Frame;
        Menus.Owner.Send(message);
    }

    private IEnumerable<Wait> ResyncServerTime()
    {
        var request = Platform.Web.Get(Menus.AddressOf($"{GameScripts.ServerTime}?{Settings.DeviceID}"));
        yield return Await(Poll(request));
        if (request.Succeeded && GameScripts.Fields(request.Text) is ["1", var time])
            StoreServerTime(time);
        else
            ServerTimeSynced = false;
    }

    private void StoreServerTime(string text)
    {
        UsesServerTime = true;
        if (!UnixTime.TryParse(text, out var time))
            return;

        (LastServerTime, ServerTimeSynced) = (time, true);
        (supplementalServerSeconds, serverTimeReverifySubtraction) = (0, (int)Time.Now);
    }
}
