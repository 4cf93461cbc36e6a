namespace Boltwright.Protocol;

/// <summary>One block of a gun: where it sits and its item type.</summary>
public readonly record struct GunBlock(GridPosition Position, int Type);

/// <summary>The text form of a gun: one "x,y,z,type" record for each block, joined by ",,".</summary>
public static class GunData
{
    public const int HighestSet = 5;

    /// <summary>More than the largest inventory holds. It bounds what a stranger's gun can make the game build.</summary>
    public const int MaxBlocks = 256;

    private const string RecordSeparator = ",,";
    private const int HighestTypeOfFirstSet = 3;

    public static bool IsSet(int set) => set is >= 0 and <= HighestSet;

    public static bool SetOffers(int set, int type) => type >= 0 && type <= set + HighestTypeOfFirstSet;

    public static string Write(IEnumerable<KeyValuePair<GridPosition, int>> blocks) =>
        Write(blocks.Select(block => new GunBlock(block.Key, block.Value)));

    public static string Write(IEnumerable<GunBlock> blocks) =>
        string.Join(RecordSeparator, blocks.Select(block => $"{block.Position},{Invariant.Text(block.Type)}"));

    /// <summary>The blocks of a gun, leaving out malformed records and item types that the set does not offer.</summary>
    public static List<GunBlock> Read(string data, int set)
    {
        var blocks = new List<GunBlock>();
        foreach (var record in data.Split(RecordSeparator))
        {
            if (blocks.Count < MaxBlocks && TryReadRecord(record, out var block) && SetOffers(set, block.Type))
                blocks.Add(block);
        }

        return blocks;
    }

    private static bool TryReadRecord(string record, out GunBlock block)
    {
        if (record.Split(',') is [var xText, var yText, var zText, var typeText]
            && Invariant.TryParse(xText, out int x) && Invariant.TryParse(yText, out int y)
            && Invariant.TryParse(zText, out int z) && Invariant.TryParse(typeText, out int type))
        {
            block = new GunBlock(new GridPosition(x, y, z), type);
            return true;
        }

        block = default;
        return false;
    }
}
