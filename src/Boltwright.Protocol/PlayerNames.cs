namespace Boltwright.Protocol;

/// <summary>Limits on the names that players show each other.</summary>
public static class PlayerNames
{
    public const int MaxLength = 20;

    /// <summary>A stranger's name made fit to show: on one line, and no longer than a player can type.</summary>
    public static string Tidy(string name)
    {
        var line = string.Concat(name.Where(IsPrintable).Take(MaxLength));
        return line is [.., var last] && char.IsHighSurrogate(last) ? line[..^1] : line;
    }

    private static bool IsPrintable(char character) => !char.IsControl(character) && character is not ('\u2028' or '\u2029');
}
