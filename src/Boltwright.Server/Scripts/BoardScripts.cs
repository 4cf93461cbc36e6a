/*
 * Answers the two leaderboard scripts by checking the fields, identifying the player by device and
 * passing the board number, as text, to BoardStore. Identify can enrol a player, so it runs only
 * after the last field has been read and accepted.
 */
namespace Boltwright.Server;

/// <summary>Score posts and pages of the game's own leaderboards.</summary>
internal sealed class BoardScripts(PlayerStore players, BoardStore boards)
{
    public string PostScore(ScriptFields fields)
    {
        var device = fields.Device("uID");
        var escapedName = fields.EscapedName("tag");
        var board = Board(fields);
        var score = fields.Count("score");
        // The check value covers the name in its escaped form, so the name is unescaped only
        // afterwards.
        fields.ExpectCheckValue(CheckValues.ScorePost(escapedName, GameScripts.SystemName, board, score));

        boards.Post(Invariant.Text(board), players.Identify(device, UrlText.Unescape(escapedName)), score);
        return GameScripts.Done;
    }

    public string Page(ScriptFields fields)
    {
        var device = fields.Device("uID");
        var board = Board(fields);

        return boards.Page(Invariant.Text(board), players.Identify(device)).ToString();
    }

    private static int Board(ScriptFields fields)
    {
        fields.Expect("game", GameScripts.SystemName);
        return fields.Number("cat", board => board is >= 1 and <= GameScripts.BoardCount);
    }
}
