namespace Boltwright.Protocol;

/// <summary>The four fields that open both a match string and a welcome string: mode, record id, name and seed.</summary>
public readonly record struct MatchHeader(int Mode, int DatabaseID, string Name, int Seed)
{
    public const int FirstLevel = 1;
    public const int LastLevel = 20;

    internal const string PartSeparator = ",,,,";

    public static bool IsLevel(int mode) => mode is >= FirstLevel and <= LastLevel;

    /// <summary>The opponent plays with the negated seed, and the lowest integer has no negation.</summary>
    public static bool IsSeed(int seed) => seed != int.MinValue;

    /// <summary>Reads the leading fields; the name comes out unescaped and tidied.</summary>
    internal static bool TryRead(string[] fields, out MatchHeader header)
    {
        if (fields is [var modeText, var idText, var name, var seedText, ..]
            && Invariant.TryParse(modeText, out int mode) && IsLevel(mode)
            && Invariant.TryParse(idText, out int id)
            && Invariant.TryParse(seedText, out int seed) && IsSeed(seed))
        {
            header = new MatchHeader(mode, id, PlayerNames.Tidy(UrlText.Unescape(name)), seed);
            return true;
        }

        header = default;
        return false;
    }

    /// <summary>The fields as they stand: the name is already in the form that the message wants.</summary>
    public override string ToString() => $"{Invariant.Text(Mode)},{Invariant.Text(DatabaseID)},{Name},{Invariant.Text(Seed)}";
}
