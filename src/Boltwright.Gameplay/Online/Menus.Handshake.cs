namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const float ConnectionGuard = 4;
    private const float HandshakeLimit = 20;
    private const float WelcomeInterval = 0.5f;
    private const string ProfanityLetters = "fandrult";

    private static readonly string[] OffensiveWords =
        ["fuck", "shit", "cunt", "bitch", "whore", "slut", "asshole", "bastard", "wanker"];

    private bool gameCenterFoundMatchRecently;
    private bool isAwaitingPeer;

    /// <summary>Peers agree on a match by repeated welcomes, instead of by one match string each.</summary>
    public bool NewMultiplayerSystem { get; set; }

    public int MinimumModeForMultiplayerSync { get; set; } = 1;

    public List<OnlinePlayer> OnlinePlayers { get; } = [];

    /// <summary>The player's own id in the room. Only the new handshake has one.</summary>
    public string MyGCID { get; private set; } = "";

    /// <summary>The room is connected, or both players want a rematch: tells the peer who this player is.</summary>
    public IEnumerable<Wait> GameCenterMatchmakerFoundMatch(string gcid)
    {
        LogMultiplayer("GameCenterMatchmakerFoundMatch was called with your GCID: " + gcid);
        if (gameCenterFoundMatchRecently)
            yield break;

        OnlinePlayers.Clear();
        Restart(nameof(AwaitPeer), AwaitPeer());
        var syncData = GameCenterGenerateSyncData(gcid);
        if (NewMultiplayerSystem)
        {
            MyGCID = gcid;
            GameCenterPlayerConnected(syncData);
            Restart(nameof(GameCenterSendWelcome), GameCenterSendWelcome());
        }
        else
        {
            GameCenterSend(nameof(StartMatch), syncData);
        }

        gameCenterFoundMatchRecently = true;
        yield return Wait.Seconds(ConnectionGuard);
        gameCenterFoundMatchRecently = false;
    }

    public void GameCenterPlayerConnected(string message)
    {
        if (!NewMultiplayerSystem || !isAwaitingPeer || !WelcomeString.TryParse(message, out var welcome)
            || OnlinePlayers.Exists(player => player.Key == welcome.Key))
        {
            return;
        }

        OnlinePlayers.Add(new(
            Profanity(welcome.Name), welcome.Mode, welcome.DatabaseID, welcome.Seed, welcome.Prefix, welcome.Key,
            IsYou: welcome.Key == MyKey, welcome.ParticipantID));
        LogMultiplayer($"Received welcome message from player {OnlinePlayers.Count - 1}: {message}");
        if (OnlinePlayers.Count == GameCenterPlayersToMatch)
            StartWelcomedMatch();
    }

    /// <summary>Replaces offensive words by harmless letters.</summary>
    public string Profanity(string text)
    {
        foreach (var word in OffensiveWords.Where(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)))
            text = text.ToLowerInvariant().Replace(word, RandomText(ProfanityLetters, word.Length));
        return text;
    }

    /// <summary>Who this player is, with a fresh seed, in the form that the handshake in use wants.</summary>
    private string GameCenterGenerateSyncData(string gcid)
    {
        GenerateRandom();
        Owner.Send(nameof(Game.MatchPrefixGenerate));
        return NewMultiplayerSystem
            ? new WelcomeString(NextMode, 0, SentPlayerName, RandomSeed, MyKey, gcid, MatchPrefix).ToString()
            : new MatchString(NextMode, 0, SentPlayerName, RandomSeed, MatchPrefix).ToString();
    }

    /// <summary>The player has no way out of a handshake, so one that the peer never answers must end by itself.</summary>
    private IEnumerable<Wait> AwaitPeer()
    {
        isAwaitingPeer = true;
        yield return Wait.Seconds(HandshakeLimit);
        if (isAwaitingPeer)
            LoseOpponent();
    }

    /// <summary>A peer may start one match for each handshake, and never a recorded one.</summary>
    private void PeerStartedMatch(string message)
    {
        if (!isAwaitingPeer || NewMultiplayerSystem || !MatchString.TryParse(message, out var match) || match.IsRecorded)
            return;

        isAwaitingPeer = false;
        StartMatch(message);
    }

    private IEnumerable<Wait> GameCenterSendWelcome()
    {
        while (isAwaitingPeer)
        {
            foreach (var player in OnlinePlayers)
                GameCenterSend(nameof(GameCenterPlayerConnected), player.Welcome.ToString());
            Restart(nameof(RetainRandomSeed), RetainRandomSeed());
            yield return Wait.Seconds(WelcomeInterval);
        }
    }

    /// <summary>Every device sorts the players alike, and the last one's seed and level hold for all.</summary>
    private void StartWelcomedMatch()
    {
        isAwaitingPeer = false;
        Hid(LoadingName);
        Hid(LiveMenu);
        OnlinePlayers.Sort((a, b) => Math.Abs(a.Seed).CompareTo(Math.Abs(b.Seed)) is var order and not 0
            ? order
            : string.CompareOrdinal(a.Key, b.Key));

        var leader = OnlinePlayers[^1];
        (RandomSeed, NextMode) = (Math.Abs(leader.Seed), Math.Max(leader.Mode, MinimumModeForMultiplayerSync));
        (IsSim, OpponentDatabaseID) = (false, 0);
        var players = string.Join(" ~ ", OnlinePlayers.Select((player, i) => $"Player: {i}; {player.DebugData()}"));
        LogMultiplayer($"Calling BeginGame. RandomSeed is {RandomSeed} and OnlinePlayers are: {players}");

        var opponent = OnlinePlayers.First(player => !player.IsYou);
        MeetOpponent(opponent.Name, opponent.Prefix);
    }
}
