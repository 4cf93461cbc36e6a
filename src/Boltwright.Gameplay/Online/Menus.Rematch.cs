/*
 * Handles the rematch offer on the result screen, for live and recorded opponents.
 * RematchProcessBegan plays the part of a recorded opponent, while a live one's answers arrive as
 * messages that call RematchRequestedByOpponent or RematchDeniedByOpponent. A rematch starts only
 * when RematchResponse is Asked and WaitingForRematch is set, in whichever order the two sides
 * agree. RematchReset clears both between matches, and rematchData keeps spare recordings so that
 * the server need not be asked each time.
 */
namespace Boltwright.Gameplay;

/// <summary>What the opponent has said to a rematch.</summary>
public enum RematchAnswer
{
    Declined = -1,
    None,
    Asked,
}

public sealed partial class Menus
{
    private const float DeclineChance = 0.2f;

    /// <summary>Further matches of the recorded opponent, as match strings.</summary>
    private readonly Queue<string> rematchData = [];
    private ILabel? gameOverSpeech;
    private CanvasButton? canvasRematchButton;

    public RematchAnswer RematchResponse { get; private set; }

    /// <summary>The player has pressed the rematch button.</summary>
    public bool WaitingForRematch { get; private set; }

    /// <summary>While set, the rematch button does nothing.</summary>
    public bool WaitForRematchCue { get; set; }

    /// <summary>Runs on the result screen. A recorded opponent takes a while to answer, and does not wait for ever.</summary>
    public IEnumerable<Wait> RematchProcessBegan()
    {
        if (!IsSim)
        {
            // A live opponent whose match ended a moment sooner may have answered already.
            if (RematchResponse != RematchAnswer.None)
                ShowAnswer(RematchResponse);
            yield break;
        }

        // Sent before the delay, so that the reply can arrive while the opponent seems to be
        // thinking. No request is made while recordings are left in the queue.
        var request = rematchData.Count == 0 ? RequestMatches(OpponentDatabaseID) : null;
        var (answerDelay, patience, willingness) = (Random.Between(0.5f, 10), Random.Between(6, 25), Random.Between(0, 1));
        yield return Wait.Seconds(answerDelay);
        // Below 0.2 the opponent declines without looking at the request: 0.1 declines, 0.2 goes
        // on.
        if (willingness >= DeclineChance)
        {
            while (request is { IsDone: false })
                yield return Wait.Frame;
            if (request is { Succeeded: true })
                Array.ForEach(MatchString.SplitList(request.Text), rematchData.Enqueue);

            // Dequeuing uses a recording up, so it is not offered twice. An empty queue, a failed
            // request or an invalid string falls through to the refusal below.
            if (rematchData.TryDequeue(out var record) && MatchString.TryParse(record, out var match) && match.IsRecorded)
            {
                AwaitRematchAnswer(record);
                // The offer stands for 6 to 25 seconds. The refusal that follows changes
                // RematchResponse, which keeps the waiting task from starting the match on a later
                // press.
                yield return Wait.Seconds(patience);
            }
        }

        RematchDeniedByOpponent();
    }

    public void RematchDeniedByOpponent() => ShowAnswer(RematchAnswer.Declined);

    private void InitializeRematch()
    {
        gameOverSpeech = FindPart<ILabel>("GameOver", "GameOverSpeech");
        canvasRematchButton = FindPart<CanvasButton>("GameOver", "GameOverRematch");
    }

    /// <summary>
    /// Stops a task still waiting for the button, then forgets the answer; one left over would be
    /// shown by RematchProcessBegan after the next live match.
    /// </summary>
    private void RematchReset()
    {
        Stop(nameof(RematchRequestedByOpponent));
        (RematchResponse, WaitingForRematch) = (RematchAnswer.None, false);
        gameOverSpeech?.Text = "...";
        canvasRematchButton?.IsInteractable = true;
    }

    private void AwaitRematchAnswer(string record) =>
        Restart(nameof(RematchRequestedByOpponent), RematchRequestedByOpponent(record));

    private IEnumerable<Wait> RematchRequestedByOpponent(string record)
    {
        ShowAnswer(RematchAnswer.Asked);
        // If the player pressed first, the flag is already set and the rematch starts at once.
        while (!WaitingForRematch)
            yield return Wait.Frame;
        // Checked again after the wait, since the opponent may have declined or disconnected in
        // the meantime.
        if (RematchResponse == RematchAnswer.Asked)
            RematchStart(record);
    }

    private void ShowAnswer(RematchAnswer answer)
    {
        RematchResponse = answer;
        gameOverSpeech?.Text = Loc.L(answer == RematchAnswer.Asked ? "GO_PlayAgain" : "GO_GiveUp");
        if (answer == RematchAnswer.Declined)
            RematchHideButton();
    }

    private void RematchWasPressed(string name)
    {
        if (name == "GameOverRematch" && !WaitingForRematch && !WaitForRematchCue)
        {
            WaitingForRematch = true;
            // Has no effect against a recorded opponent, as GameCenterSend drops messages outside
            // live play.
            GameCenterSend(nameof(RematchRequestedByOpponent), "");
            RematchHideButton();
        }
        else if (name == "GameOverQuit")
        {
            // An answer that is still to come must not start a rematch behind the player's back.
            WaitingForRematch = false;
            // Must go out before the disconnect below, while there is still a room to carry it.
            GameCenterSend(nameof(RematchDeniedByOpponent), "");
            if (!IsSim)
                GameCenterDisconnect();
            HideResultScreen();
        }
    }

    /// <summary>
    /// Greys the button out and leaves it in place. The lookups allow for an interface that lacks
    /// these parts.
    /// </summary>
    private void RematchHideButton()
    {
        canvasRematchButton?.IsInteractable = false;
        FindPart<TextureElement>("GameOver", "GameOverRematch")?.Color = Tints.Held;
        FindPart<TextElement>("GameOver", "GameOverRematchText")?.Color = Tints.Held;
    }

    private void HideResultScreen()
    {
        if (NewUI is null)
            HidRec("GameOver");
    }

    /// <summary>
    /// A recording goes through StartMatch like a first match; a live rematch goes through the
    /// matchmaker's handshake again, in the room that is still open.
    /// </summary>
    private void RematchStart(string record)
    {
        HideResultScreen();
        if (IsSim && record != "")
        {
            StartMatch(record);
            return;
        }

        Start(GameCenterMatchmakerFoundMatch(MyGCID));
    }
}
