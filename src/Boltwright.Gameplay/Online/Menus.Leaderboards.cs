/*
 * Opens the score boards and runs the in-game board screen. ShowLeaderboards chooses between the
 * game service's own screen, the in-game screen and a login popup. In the in-game screen, opening
 * and paging both end in LeaderboardsSetup, which restarts LeaderboardsCall; that task blanks the
 * columns, waits, asks the server and passes the reply to ShowBoardPage. CurrentBoard links the
 * arrows to the title and the request. InitializeLeaderboards must run earlier, as the title is
 * taken from the names it translates.
 */
namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    /// <summary>A page is only asked for after this long, so that leafing through the boards does not flood the server.</summary>
    private const float BoardRequestDelay = 0.65f;

    /// <summary>
    /// Same order as the cells ShowBoardList builds for a row. Each is also the end of an element
    /// name: "LeaderboardsLeft" and "Num" give "LeaderboardsLeftNum".
    /// </summary>
    private static readonly string[] BoardColumns = ["Num", "Name", "Score"];

    /// <summary>The row of <see cref="App.Leaderboards"/> that the board screen shows.</summary>
    public int CurrentBoard { get; private set; }

    public void ShowLeaderboards()
    {
        if (IsAmazon)
        {
            Log.Info("No leaderboards supported on Amazon");
        }
        else if (GameCenterAuthenticated() && App.Leaderboards.Any(board => board.GameServicesID != ""))
        {
            Start(AdHold());
            Context.GameServices.ShowBoards();
        }
        else if (!UseBrevintaLeaderboards || NewUI is not null)
        {
            NotLoggedInToSocialPopup();
        }
        else
        {
            Sho("Leaderboards");
            LeaderboardsSetup();
        }
    }

    public void NotLoggedInToSocialPopup() =>
        Popup(NewUI is null ? Loc.L("Error") : "", "Please log in to " + (IsAmazon ? "" : "Game Services"));

    /// <summary>
    /// Overwrites each name with its translation, so it should run once: a second pass would look
    /// up translated text as a key.
    /// </summary>
    private void InitializeLeaderboards()
    {
        foreach (var board in App.Leaderboards)
            (board.Score, board.Name) = (Saver.GetInt(board.ID), Loc.L(board.Name));
    }

    private void LeaderboardsWasPressed(string name)
    {
        switch (name)
        {
            case "LeaderboardsExit":
                // Stopped before hiding, so that a request still waiting out its delay cannot
                // bring the loading screen back after the exit.
                Stop(nameof(LeaderboardsCall));
                Hid("Leaderboards");
                Hid(LoadingName);
                break;
            case "LeaderboardsArrowLeft":
                TurnBoard(-1);
                break;
            case "LeaderboardsArrowRight":
                TurnBoard(1);
                break;
        }
    }

    private void TurnBoard(int direction)
    {
        // Adding the length keeps the index from going negative: with 5 boards, left from 0 gives
        // (0 - 1 + 5) % 5 = 4. At least one board must be neither invisible nor service-only, or
        // the loop would not end.
        do
            CurrentBoard = (CurrentBoard + direction + App.Leaderboards.Length) % App.Leaderboards.Length;
        while (App.Leaderboards[CurrentBoard] is { Invisible: true } or { GameCenterOnly: true });
        LeaderboardsSetup();
    }

    /// <summary>Restarting drops the earlier request too, so a slow reply never lands under another board's title.</summary>
    private void LeaderboardsSetup() => Restart(nameof(LeaderboardsCall), LeaderboardsCall());

    private IEnumerable<Wait> LeaderboardsCall()
    {
        // The order matters: a null page clears the old rows but also shows the error and hides
        // the loading screen, so the error is hidden again and Loading comes last.
        ShowBoardPage(null);
        Hid("LeaderboardsError");
        GetText("LeaderboardsTitle").Text = Loc.Capitals(App.Leaderboards[CurrentBoard].Name);
        Loading(Loc.L("Getting Scores"));
        yield return Wait.Seconds(BoardRequestDelay);

        foreach (var wait in GetScores(CurrentBoard + 1, LeaderboardsGotScores, LeaderboardsScoresFailed))
            yield return wait;
    }

    /// <summary>
    /// The server counts boards from 1 in the order of App.Leaderboards. ReportScore posts with the
    /// same numbering, so moving a row would tie its scores to another board.
    /// </summary>
    private IEnumerable<Wait> GetScores(int catNum, ReplyCallback returnFunction, ActionCallback failFunction) => CallScript(
        $"{GameScripts.BoardPage}?game={App.SystemName}&uID={Settings.DeviceID}&cat={catNum}", returnFunction, failFunction);

    private void LeaderboardsScoresFailed() => ShowBoardPage(null);

    private void LeaderboardsGotScores(string[] reply) => ShowBoardPage(BoardPage.TryParse(reply, out var page) ? page : null);

    /// <summary>Without a page, the columns are empty and the error shows.</summary>
    private void ShowBoardPage(BoardPage? page)
    {
        Hid(LoadingName);
        SetShown("LeaderboardsError", page is null);
        // A null page does not match this pattern, so the error and the empty notice never show
        // together.
        SetShown("LeaderboardsEmpty", page is { Top: [], Around: [] });
        // Compared with the tidied name, because that is the form scores are posted under.
        var hasOwnEntry = page?.Around.ElementAtOrDefault(BoardPage.OwnIndex).Name == SentPlayerName;
        ShowBoardList("LeaderboardsLeft", page?.Top ?? [], rankBefore: 0, highlighted: null);
        ShowBoardList("LeaderboardsRight", page?.Around ?? [], page?.RankBefore ?? 0, hasOwnEntry ? BoardPage.OwnIndex : null);
    }

    private void ShowBoardList(string side, IReadOnlyList<BoardEntry> entries, long rankBefore, int? highlighted)
    {
        // Ranks continue from rankBefore: with 41 players ahead, the first row reads "42.".
        var rows = entries.Select((entry, i) =>
            new[] { Invariant.Text(rankBefore + i + 1) + ".", entry.Name, Invariant.Text(entry.Value) });
        foreach (var (column, name) in BoardColumns.Index())
        {
            var text = GetText(side + name);
            text.Style = text.Style with { HasMarkup = true };
            // Names are escaped before the highlight is added, so markup typed into a name shows
            // as plain text. Every cell ends in a line break, which keeps the three columns level.
            text.Text = string.Concat(rows.Select(row => Markup.Escape(row[column]))
                .Select((cell, i) => i == highlighted ? $"<b><color=#47e7ff>{cell}</color></b>\n" : cell + "\n"));
        }
    }
}
