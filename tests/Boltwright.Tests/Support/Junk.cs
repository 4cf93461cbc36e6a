using CsCheck;

namespace Boltwright.Tests;

/// <summary>Bad input that gets past a reader's first test: real messages with pieces swapped for awkward ones.</summary>
internal static class Junk
{
    private static readonly Gen<string> Piece = Gen.OneOf(
        "", ",", ",,", ",,,", ",,,,", ":", "-", "%", "%0a", "%00", "\n", "`", "'", "<b>", "~~_~~_~~", "0", "1", "-1", "7", "21",
        "2147483647", "-2147483648", "9223372036854775807", "NaN", "1e39", "1e30", "ABC123", "é", "\ud83d",
        new string('x', 300));

    private static readonly Gen<string> Message = Gen.OneOf(
        "", "1", "1:60", "3:ABC123:0:60", "2:ABC123:0:4", "10:ABC123:0:60:0,25:", "Ann-3,Bob-2:Ann-3:0", "-20,4,9.5",
        "4,12,Ann,-57,,,,0,1,0,0,,1,1,0,3,,,2,,,,.5,1,2,3,,.2,-20,4,9", "4,0,Ann,57,abc,id,,,,0,1,0,0,,,2");

    /// <summary>
    /// A name as a stranger could make one: letters, marks and digits of several scripts, the characters that names keep, and
    /// the ones that a line of text must not show: controls, invisible formatting and surrogates, paired or not.
    /// </summary>
    public static Gen<string> Name { get; } = Gen.OneOf(
        "a", "Z", "ж", "李", "e\u0301", "\u0663", "ß", "\u0130", "_", ".", " ", "\u203F", "-", "\n", "\t", "\u0085", "\u00AD",
        "\u061C", "\u200B", "\u200D", "\u200E", "\u202E", "\u2066", "\u2028", "\uFEFF", "\U000E0041", "\U0001D400", "\U0001F642",
        "\uD83D", "\uDE42").Array[0, 30].Select(string.Concat);

    public static Gen<string> Text { get; } = Gen.Frequency((6, Message.SelectMany(Damaged)), (1, Gen.String));

    public static Gen<string> Damaged(string text) =>
        Gen.Select(Gen.Int[0, 999], Gen.Int[0, 4], Piece).Array[1, 3].Select(cuts => cuts.Aggregate(text, (whole, cut) =>
        {
            var (place, length, piece) = cut;
            var start = place % (whole.Length + 1);
            return whole[..start] + piece + whole[Math.Min(whole.Length, start + length)..];
        }));

    /// <summary>The same samples on every run, for tests that are too slow to shrink a failure.</summary>
    public static IEnumerable<T> Take<T>(this Gen<T> generator, int count)
    {
        var chance = new PCG(1, 1);
        return Enumerable.Range(0, count).Select(index => generator.Generate(chance, null, out _));
    }
}
