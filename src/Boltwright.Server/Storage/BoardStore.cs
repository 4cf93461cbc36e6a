/*
 * Keeps one best score per player and board, and builds the page an asker sees: the top rows and
 * the rows around their own. The queries leave the asker out, and Page puts their row back in by
 * hand, ahead of equal scores. All reads for a page share one transaction, so the counts and rows
 * agree.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Boltwright.Server;

/// <summary>Leaderboards: each player's best value on each board.</summary>
internal sealed class BoardStore(Database database)
{
    /// <summary>
    /// Lies below any score the scripts and the hub let through, so for an asker without one
    /// JustAbove finds the lowest scores and JustBelow finds nothing.
    /// </summary>
    private const int Unranked = -1;

    private const string OtherPlayers =
        "SELECT name, score FROM scores JOIN players ON id = player WHERE board = @board AND player <> @asker";

    private const string Best = $"{OtherPlayers} ORDER BY score DESC, player LIMIT @Rows";
    /// <summary>
    /// Sorted upwards so that the limit keeps the nearest scores; Page reverses them for display.
    /// </summary>
    private const string JustAbove = $"{OtherPlayers} AND score > @score ORDER BY score, player DESC LIMIT @OwnIndex";
    private const string JustBelow = $"{OtherPlayers} AND score <= @score ORDER BY score DESC, player LIMIT @Rows";

    /// <summary>
    /// Adds up ranges of buckets instead of visiting each higher score. For score 258, shift 0
    /// takes buckets 259 to 511, and shift 8 takes 2 to 255, which begins at score 512, so the
    /// ranges do not overlap.
    /// </summary>
    private const string CountAbove =
        """
        SELECT total(players) FROM shifts CROSS JOIN tallies
        WHERE board = @board AND tallies.shift = shifts.shift
            AND bucket > @score >> shifts.shift AND bucket <= (@score >> shifts.shift | 255)
        """;

    /// <summary>
    /// One shift is enough here; adding up several would count the same players again.
    /// </summary>
    private const string CountAll = "SELECT total(players) FROM tallies WHERE board = @board AND shift = 24";

    /// <summary>Values only ever grow, so a post that was overtaken on its way cannot undo a later one.</summary>
    public void Post(string board, Player player, int score) => database.Execute(
        """
        INSERT INTO scores VALUES (@board, @ID, @score)
        ON CONFLICT DO UPDATE SET score = excluded.score WHERE excluded.score > score
        """,
        new { board, player.ID, score });

    /// <summary>Askers come first among their equals; one without a score sees the foot of the board.</summary>
    public BoardPage Page(string board, Player asker) => database.Run(db =>
    {
        var score = db.ExecuteScalar<int?>(
            "SELECT score FROM scores WHERE board = @board AND player = @ID", new { board, asker.ID });
        var values = new { board, asker = asker.ID, score = score ?? Unranked, BoardPage.Rows, BoardPage.OwnIndex };
        var playersAbove = db.ExecuteScalar<int>(score is null ? CountAll : CountAbove, values);

        BoardEntry[] own = score is { } value ? [new BoardEntry(asker.Name, value)] : [];
        var best = Entries(db, Best, values);
        var above = Entries(db, JustAbove, values);
        above.Reverse();

        // With two players above, the asker becomes the third row. With BoardPage.Rows or more
        // above, the asker's row falls past the cut below.
        var top = best.Take(playersAbove).Concat(own).Concat(best.Skip(playersAbove));
        var around = above.Concat(own).Concat(Entries(db, JustBelow, values));
        // The last value is how many players come before the first row around the asker: 12 above
        // with 4 of them shown gives 8.
        return new BoardPage([.. top.Take(BoardPage.Rows)], [.. around.Take(BoardPage.Rows)], playersAbove - above.Count);
    });

    private static List<BoardEntry> Entries(SqliteConnection db, string query, object values) =>
        [.. db.Query<(string Name, int Score)>(query, values).Select(row => new BoardEntry(row.Name, row.Score))];
}
