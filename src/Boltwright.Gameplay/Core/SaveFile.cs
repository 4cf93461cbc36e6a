using System.Text;

namespace Boltwright.Gameplay;

/// <summary>The save file's format: a line with a check number, then one of keys and values joined by grave accents.</summary>
public static class SaveFile
{
    private const char Separator = '`';

    public static bool CanHold(string text) => text.AsSpan().IndexOfAny(Separator, '\r', '\n') < 0;

    public static byte[] Write(IReadOnlyDictionary<string, string> entries)
    {
        var line = string.Join(Separator, entries.Select(entry => entry.Key + Separator + entry.Value));
        return Encoding.UTF8.GetBytes($"{Invariant.Text(CheckNumber(entries.Count * 2, line.Length))}\n{line}\n");
    }

    /// <summary>The entries, or none when the check number is wrong. An entry with an empty key or value is dropped.</summary>
    /// <exception cref="FormatException">The content is not a check number followed by a second line.</exception>
    public static Dictionary<string, string>? Read(byte[] content)
    {
        using var reader = new StringReader(Encoding.UTF8.GetString(content));
        if (!Invariant.TryParse(reader.ReadLine(), out int checkNumber))
            throw new FormatException("The save file does not begin with a check number.");

        var line = reader.ReadLine() ?? throw new FormatException("The save file has no second line.");
        var pieces = line == "" ? [] : line.Split(Separator);
        if (checkNumber != CheckNumber(pieces.Length, line.Length))
            return null;

        Dictionary<string, string> entries = [];
        foreach (var pair in pieces.Chunk(2))
        {
            if (pair is [not "" and var key, not "" and var value])
                entries[key] = value;
        }

        return entries;
    }

    /// <summary>It sees only count and length, so it notices an added or removed character but not a replaced one.</summary>
    private static int CheckNumber(int pieces, int length) => unchecked(pieces * 48_271 + length * 16_777_619 + 7_919);
}
