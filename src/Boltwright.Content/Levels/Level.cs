using System.Globalization;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Content;

/// <summary>One block of a level, in a whole-number cell of the range.</summary>
internal readonly record struct LevelBlock(GridPosition Cell, TargetType Type);

/// <summary>
/// A target structure as its text file draws it. The file is a series of upright slices seen from the booths: a line "z 9" or
/// "z 9-11" gives the depth, and the rows under it, centred between the booths, run from the top down to the ground.
/// </summary>
internal sealed record Level(string Name, IReadOnlyList<LevelBlock> Blocks)
{
    private const int CentreX = (int)Game.RangeMiddle;
    private const char Empty = '.';

    // Capitals are the hard kinds, which take three hit points or more.
    private static readonly Dictionary<char, TargetType> Legend = new()
    {
        ['B'] = TargetType.Blue,
        ['D'] = TargetType.Diamond,
        ['G'] = TargetType.Gold,
        ['M'] = TargetType.Metal,
        ['O'] = TargetType.Obsidian,
        ['R'] = TargetType.Red,
        ['Y'] = TargetType.GoldSolid,
        ['a'] = TargetType.Sand,
        ['d'] = TargetType.Dirt,
        ['g'] = TargetType.Grass,
        ['o'] = TargetType.Wool,
        ['s'] = TargetType.Stone,
        ['t'] = TargetType.Wood,
        ['w'] = TargetType.Water,
    };

    public static IReadOnlyList<Level> All { get; } = [.. App.LevelNames.Select(Load)];

    /// <summary>
    /// Lists the blocks from back to front and from the ground up. Computer opponents shoot at the last block that stands,
    /// which is then always in the foremost slice with nothing before it.
    /// </summary>
    public static Level Parse(string name, string text)
    {
        var blocks = text.ReplaceLineEndings("\n").Split("\nz ").Skip(1).SelectMany(ParseSlice);
        return new(name, [.. blocks.OrderBy(block => (-block.Cell.Z, block.Cell.Y, Math.Abs(block.Cell.X - CentreX)))]);
    }

    private static Level Load(string name, int index) =>
        Parse(name, EmbeddedText.Read(FormattableString.Invariant($"Levels/{index + 1:00}-{name.ToLowerInvariant()}.txt")));

    private static IEnumerable<LevelBlock> ParseSlice(string slice)
    {
        var lines = slice.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var depths = Array.ConvertAll(lines[0].Split('-'), depth => int.Parse(depth, CultureInfo.InvariantCulture));
        var rows = lines[1..];
        if (rows.Any(row => row.Length % 2 == 0))
            throw new FormatException($"Slice {lines[0]} has a row with no middle cell.");

        return from z in Enumerable.Range(depths[0], depths[^1] - depths[0] + 1)
               from y in Enumerable.Range(0, rows.Length)
               let row = rows[^(y + 1)]
               from column in Enumerable.Range(0, row.Length)
               where row[column] != Empty
               select new LevelBlock(new(CentreX + column - row.Length / 2, y, z), Legend[row[column]]);
    }
}
