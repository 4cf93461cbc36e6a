namespace Boltwright.Gameplay;

/// <summary>One participant of a live room, as they announced themselves.</summary>
public sealed record OnlinePlayer(WelcomeString Welcome, bool IsYou)
{
    public bool Disconnected { get; set; }

    public string DebugData() =>
        $"Name: {Welcome.Name}; Mode: {Welcome.Mode}; DatabaseID: {Welcome.DatabaseID}; Seed: {Invariant.Text(Welcome.Seed)}; "
        + $"Prefix: {string.Join(',', Welcome.Prefix.Items)}; Key: {Welcome.Key};";
}
