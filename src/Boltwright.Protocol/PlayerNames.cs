using System.Buffers;
using System.Globalization;
using System.Text;

namespace Boltwright.Protocol;

/// <summary>Limits on the names that players show each other.</summary>
public static class PlayerNames
{
    public const int MaxLength = 20;

    /// <summary>
    /// A stranger's name made fit to show: on one line, no longer than a player can type, and free of invisible formatting,
    /// which could turn the text after it around or hide letters in it. It goes by whole characters, so that a pair of
    /// surrogates is kept or dropped together and an unpaired one is dropped.
    /// </summary>
    public static string Tidy(string name)
    {
        var tidy = new StringBuilder(Math.Min(name.Length, MaxLength));
        for (var start = 0; start < name.Length;)
        {
            var fit = Rune.DecodeFromUtf16(name.AsSpan(start), out var character, out var units) == OperationStatus.Done
                && IsPrintable(character);
            if (fit && tidy.Length + units > MaxLength)
                break;

            if (fit)
                tidy.Append(name, start, units);
            start += units;
        }

        return tidy.ToString();
    }

    private static bool IsPrintable(Rune character) => Rune.GetUnicodeCategory(character) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator);
}
