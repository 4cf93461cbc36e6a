namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const int RandomLimit = 1000;
    private const string KeyAlphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ23456789";
    private const int KeyLength = 3;
    private const float SeedRetention = 10;
    private const float SearchLimit = 20;

    private bool retainingRandomSeed;

    /// <summary>Never 0 once drawn. Its sign picks the player's booth.</summary>
    public int RandomSeed { get; set; }

    /// <summary>Orders live players whose seeds tie.</summary>
    public string MyKey { get; private set; } = "";

    public string OpponentName { get; set; } = "";

    /// <summary>The server's id of the recorded match in use; 0 for a live opponent.</summary>
    public int OpponentDatabaseID { get; private set; }

    /// <summary>From the moment an opponent is matched until the return to the main room.</summary>
    public bool FoundOpponent { get; set; }

    /// <summary>The block set of the gun last rebuilt from a save slot.</summary>
    public int Advantage { get; set; }

    public MatchPrefix MatchPrefix { get; set; } = new("", "");

    /// <summary>The player's shots in the current match.</summary>
    public string MatchAction { get; private set; } = "";

    public string MatchActionOpp { get; private set; } = "";

    /// <summary>A match with no more characters of shots than this is not worth uploading.</summary>
    public int MinActionForReporting { get; set; } = 100;

    public bool MultiplayerAllowRematch { get; set; } = true;

    public void AppendMatchAction(string data) => MatchAction += data;

    public void GenerateRandom()
    {
        if (retainingRandomSeed)
            return;

        MyKey = RandomText(KeyAlphabet, KeyLength);
        do
            RandomSeed = Random.Whole(-RandomLimit, RandomLimit);
        while (RandomSeed == 0);
    }

    /// <summary>Asks the server for another player's recorded match on a level.</summary>
    public IEnumerable<Wait> FindMatch(int mode)
    {
        (NextMode, IsFriendMatch) = (mode, false);
        rematchData.Clear();
        GenerateRandom();
        LoadingExit(Loc.L("Finding match"));

        // An answer that came at once would not feel like a search.
        var request = RequestMatches(opponentDatabaseID: 0);
        var leastWait = Random.Between(0.5f, 5);
        for (var waited = 0f; (!request.IsDone && waited < SearchLimit) || waited < leastWait; waited += Time.Delta)
        {
            yield return Wait.Frame;
            if (SelectedButton == ElementName.Exit)
                yield break;
        }

        Hid(LoadingName);
        if (request.Succeeded && MatchString.TryParse(request.Text, out _))
        {
            StartMatch(request.Text);
            yield break;
        }

        if (request is { IsDone: true, Error: { } error })
            Log.Info(error);
        Popup(Loc.L("MatchmakingFailed"), Loc.L("TryLater"));
    }

    /// <summary>Starts a match against the opponent in a match string. One that is not valid is ignored.</summary>
    public void StartMatch(string message)
    {
        if (!MatchString.TryParse(message, out var match))
            return;

        (OpponentDatabaseID, IsSim) = (match.DatabaseID, match.IsRecorded);
        if (match.IsRecorded)
        {
            (MatchActionOpp, NextMode, RandomSeed) = (match.Shots, match.Mode, -match.Seed);
        }
        else
        {
            // Both devices apply the same rule, and so agree on the level and end up in opposite booths.
            NextMode = Math.Max(Math.Max(NextMode, match.Mode), MinimumModeForMultiplayerSync);
            if (Math.Abs(match.Seed) > Math.Abs(RandomSeed))
                RandomSeed = -match.Seed;
            Restart(nameof(RetainRandomSeed), RetainRandomSeed());
        }

        MeetOpponent(match.Name, match.Prefix);
    }

    /// <summary>Uploads the match that has just ended, for others to play against. A failed upload is simply lost.</summary>
    public void ReportYourSimData()
    {
        if (MatchAction.Length <= MinActionForReporting)
            return;

        Owner.Send(nameof(Game.MatchPrefixGenerate));
        PostScript(
            GameScripts.ReportMatch,
            ("SystemName", App.MultiplayerName),
            ("DeviceID", Settings.DeviceID),
            ("Advantage", Invariant.Text(Advantage)),
            ("Level", Invariant.Text(Level())),
            ("GameMode", Invariant.Text(Math.Abs(GameMode))),
            ("PlayerName", UrlText.Escape(SentPlayerName)),
            ("RandomSeed", Invariant.Text(RandomSeed)),
            ("MatchPrefix", MatchPrefix.ToString()),
            ("MatchAction", MatchAction));
    }

    private WebRequest RequestMatches(int opponentDatabaseID) => PostScript(
        GameScripts.RetrieveMatch,
        ("SystemName", App.MultiplayerName),
        ("DeviceID", Settings.DeviceID),
        ("GameMode", Invariant.Text(NextMode)),
        ("OpponentDatabaseID", Invariant.Text(opponentDatabaseID)),
        ("Advantage", Invariant.Text(Advantage)),
        ("Level", Invariant.Text(Level())),
        ("Wins", Invariant.Text(Saver.GetInt(Keys.TotalWins))),
        ("Losses", Invariant.Text(Saver.GetInt(Keys.TotalLosses))));

    private void MeetOpponent(string name, MatchPrefix prefix)
    {
        if (GameMode == MainRoom)
            OpponentName = name;
        Owner.Send(nameof(Game.MatchPrefixOpponent), prefix);
        Owner.Send(nameof(Game.BeginGame), NextMode);
        FoundOpponent = true;
    }

    private string RandomText(string alphabet, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => alphabet[Random.Whole(0, alphabet.Length)]));

    private IEnumerable<Wait> RetainRandomSeed()
    {
        retainingRandomSeed = true;
        yield return Wait.Seconds(SeedRetention);
        retainingRandomSeed = false;
    }

    /// <summary>Pausing the game forfeits a match against another player.</summary>
    private void MultiplayerYouDisconnectedMidMatch()
    {
        if (!FoundOpponent)
            return;

        LogMultiplayer("Game paused, causing you to disconnect");
        if (GameEnded && !MultiplayerAllowRematch)
            return;

        var text = GameEnded && NewUI is null && Settings.Language == Settings.English
            ? "The connection to your opponent has been interrupted"
            : Loc.L("YouDisconnected");
        if (!GameEnded)
            Saver.Add(Keys.TotalLosses, 1);

        // At once, so that neither a second pause during the fade nor a bullet still in the air brings a second result.
        (FoundOpponent, GameEnded) = (false, true);
        if (!IsSim)
            GameCenterDisconnect();
        GameScript?.StopAllTasks();
        Start(LeaveMatch(NewUI is null ? () => Popup(Loc.L("Disconnected"), text) : () => Popup(text, closed: null, delay: 1)));
    }

    /// <summary>Back to the main room, with a popup that says why.</summary>
    private IEnumerable<Wait> LeaveMatch(Action showPopup)
    {
        showPopup();
        yield return Await(LoadGame(MainRoom));

        // The main room's set-up closes every screen, and the fade was too short to read by.
        if (NewUI is null && !IsShown("Popup"))
            showPopup();
    }
}
