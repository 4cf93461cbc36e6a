namespace Boltwright.Gameplay;

/// <summary>
/// One participant of a live room, as they announced themselves. <paramref name="GCID"/> is their id in the room.
/// </summary>
public sealed record OnlinePlayer(
    string Name, int Mode, int DatabaseID, int Seed, MatchPrefix Prefix, string Key, bool IsYou, string GCID)
{
    public bool Disconnected { get; set; }

    public WelcomeString Welcome => new(Mode, DatabaseID, Name, Seed, Key, GCID, Prefix);

    public string DebugData() =>
        $"Name: {Name}; Mode: {Mode}; DatabaseID: {Invariant.Text(DatabaseID)}; Seed: {Invariant.Text(Seed)}; "
        + $"Prefix: {string.Join(',', Prefix.Items)}; Key: {Key};";
}
