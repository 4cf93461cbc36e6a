using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Protocol;

/// <summary>One line of a leaderboard. <paramref name="Name"/> is the plain name.</summary>
public readonly record struct BoardEntry(string Name, int Value);

/// <summary>One page of a leaderboard: its best players, the players around the asker, and the rank just above those.</summary>
public sealed record BoardPage(IReadOnlyList<BoardEntry> Top, IReadOnlyList<BoardEntry> Around, int RankBefore)
{
    /// <summary>Where the asker stands in <see cref="Around"/> when enough players rank higher.</summary>
    public const int OwnIndex = 6;

    /// <summary>How many entries our server puts in each list.</summary>
    public const int Rows = 10;

    /// <summary>Reads the fields of a reply. An empty list is a board on which nobody has scored yet.</summary>
    public static bool TryParse(string[] fields, [NotNullWhen(true)] out BoardPage? page)
    {
        page = null;
        if (fields is [var topText, var aroundText, var rankText] && Invariant.TryParse(rankText, out int rank)
            && ReadList(topText) is { } top && ReadList(aroundText) is { } around)
        {
            page = new BoardPage(top, around, rank);
        }

        return page is not null;
    }

    public override string ToString() => GameScripts.Reply(WriteList(Top), WriteList(Around), Invariant.Text(RankBefore));

    private static string WriteList(IEnumerable<BoardEntry> entries) =>
        string.Join(',', entries.Select(entry => $"{UrlText.Escape(entry.Name)}-{Invariant.Text(entry.Value)}"));

    private static List<BoardEntry>? ReadList(string text)
    {
        var entries = new List<BoardEntry>();
        foreach (var entry in text.Length == 0 ? [] : text.Split(','))
        {
            // Escaping leaves a name's own hyphens alone, so the last one is the separator.
            var hyphen = entry.LastIndexOf('-');
            if (hyphen < 0 || !Invariant.TryParse(entry[(hyphen + 1)..], out int value))
                return null;

            entries.Add(new BoardEntry(PlayerNames.Tidy(UrlText.Unescape(entry[..hyphen])), value));
        }

        return entries;
    }
}
