namespace Boltwright.Server;

/// <summary>Check-in, server time, friend codes and the hourly prize.</summary>
internal sealed class PlayerScripts(PlayerStore players, TimeProvider clock)
{
    // The reply has a place for a value of the server's own, which the game passes over.
    private const string PerDeviceValue = "0";

    /// <summary>
    /// A reply holds one piece of news. Gold goes first, because its reply makes the game check in again at once.
    /// </summary>
    public string CheckIn(ScriptFields fields)
    {
        var device = fields.Device("DeviceID");
        fields.Expect("tag", device);

        var player = players.Identify(device);
        if (players.TakePendingGold(player) is > 0 and var gold)
            return CheckInReply.Write(CheckInCode.FirstCurrency, Invariant.Text(gold));

        return players.TakeNewFriendCount(player) is { } friends
            ? CheckInReply.Write(CheckInCode.FriendCount, player.Code, PerDeviceValue, Invariant.Text(friends))
            : CheckInReply.Write(CheckInCode.Time, player.Code, PerDeviceValue, UnixTime.Write(clock.GetUtcNow()));
    }

    public string ServerTime(string? device)
    {
        ScriptFields.Require(Credentials.IsDevice(device), "query");
        return GameScripts.Reply(GameScripts.Done, UnixTime.Write(clock.GetUtcNow()));
    }

    public string AddFriend(ScriptFields fields)
    {
        var device = fields.Device("tag");
        var code = fields.Text("code", FriendCode.IsValid);
        fields.ExpectCheckValue(CheckValues.FriendCode(device, code));

        return Invariant.Text((int)players.AddFriend(players.Identify(device), code));
    }

    public string ClaimPrize(ScriptFields fields)
    {
        var device = fields.Device("tag");
        fields.ExpectCheckValue(CheckValues.PrizeClaim(UrlText.Escape(device)));

        return players.TryClaimPrize(players.Identify(device)) ? GameScripts.Done : GameScripts.NotDone;
    }
}
