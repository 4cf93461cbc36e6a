namespace Boltwright.Server;

/// <summary>
/// Matches played by bots, so that a new server has an opponent on every level. They stay out of the database and have
/// negative ids.
/// </summary>
internal sealed class StarterRecords(string text)
{
    private readonly Lazy<MatchString[]> records = new(() => Read(text));

    public static StarterRecords Shipped { get; } = new(ShippedFiles.Read("StarterRecords.txt"));

    public IReadOnlyList<MatchString> All => records.Value;

    /// <summary>The level's match from the nearest block set; the weaker set breaks a tie.</summary>
    public MatchString? Find(int level, int ownSet) =>
        All.Where(match => match.Mode == level).OrderBy(SetOf).MinBy(match => Math.Abs(SetOf(match) - ownSet));

    /// <summary>
    /// The bot's other matches on the level, so that a rematch is played where the first match was; the one just played
    /// when there is no other.
    /// </summary>
    public List<MatchString> OthersOfSameBot(int id, int level, int count)
    {
        if (All.FirstOrDefault(match => match.DatabaseID == id) is not { } played)
            return [];

        List<MatchString> others =
            [.. All.Where(match => match.Name == played.Name && match.Mode == level && match.DatabaseID != id).Take(count)];
        return others.Count > 0 ? others : [played];
    }

    private static int SetOf(MatchString match) => match.Prefix.TryGetSet(out var set) ? set : 0;

    private static MatchString[] Read(string text) =>
    [
        .. text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select((line, index) => MatchString.TryParse(line, out var match) && match.IsRecorded
                ? match with { DatabaseID = -1 - index }
                : throw new InvalidDataException($"Starter record {index + 1} is not a recorded match.")),
    ];
}
