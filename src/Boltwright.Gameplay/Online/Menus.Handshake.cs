namespace Boltwright.Gameplay;

public sealed partial class Menus
{
    private const float ConnectionGuard = 4;
    private const float WelcomeInterval = 0.5f;
    private const string ProfanityLetters = "fandrult";

    private static readonly string[] OffensiveWords = ["fuck", "shit", "cunt", "bitch", "whore", "slut", "asshole", "bastard", "wanker"];

    private bool gameCenterFoundMatchRecently;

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

        GenerateRandom();
        Owner.Send(nameof(Game.MatchPrefixGenerate));
        if (NewMultiplayerSystem)
        {
            MyGCID = gcid;
            GameCenterPlayerConnected(new WelcomeString(NextMode, 0, PlayerName, RandomSeed, MyKey, gcid, MatchPrefix).ToString());
            Restart(nameof(GameCenterSendWelcome), GameCenterSendWelcome());
        }
        else
        {
            GameCenterSend(nameof(StartMatch), new MatchString(NextMode, 0, PlayerName, RandomSeed, MatchPrefix).ToString());
        }

        gameCenterFoundMatchRecently = true;
        yield return Wait.Seconds(ConnectionGuard);
        gameCenterFoundMatchRecently = false;
    }

    public void GameCenterPlayerConnected(string message)
    {
        if (!NewMultiplayerSystem || !WelcomeString.TryParse(message, out var welcome)
            || OnlinePlayers.Exists(player => player.Welcome.Key == welcome.Key))
        {
            return;
        }

        OnlinePlayers.Add(new(welcome with { Name = Profanity(welcome.Name) }, IsYou: welcome.Key == MyKey));
        LogMultiplayer($"Received welcome message from player {OnlinePlayers.Count - 1}: {message}");
        if (OnlinePlayers.Count == PlayersInARoom)
            StartWelcomedMatch();
    }

    /// <summary>Replaces offensive words by harmless letters.</summary>
    public string Profanity(string text)
    {
        foreach (var word in OffensiveWords.Where(word => text.Contains(word, StringComparison.OrdinalIgnoreCase)))
            text = text.ToLowerInvariant().Replace(word, RandomText(ProfanityLetters, word.Length));
        return text;
    }

    /// <summary>At least once, because the peer may still lack this player's welcome when the list here is full already.</summary>
    private IEnumerable<Wait> GameCenterSendWelcome()
    {
        do
        {
            foreach (var player in OnlinePlayers.ToArray())
                GameCenterSend(nameof(GameCenterPlayerConnected), player.Welcome.ToString());
            Restart(nameof(RetainRandomSeed), RetainRandomSeed());
            yield return Wait.Seconds(WelcomeInterval);
        }
        while (OnlinePlayers.Count is > 0 and < PlayersInARoom);
    }

    /// <summary>Every device sorts the players alike, and the last one's seed and level hold for all.</summary>
    private void StartWelcomedMatch()
    {
        Hid(LoadingName);
        Hid(LiveMenu);
        OnlinePlayers.Sort((a, b) => Math.Abs(a.Welcome.Seed).CompareTo(Math.Abs(b.Welcome.Seed)) is var order and not 0
            ? order
            : string.CompareOrdinal(a.Welcome.Key, b.Welcome.Key));

        var leader = OnlinePlayers[^1].Welcome;
        (RandomSeed, NextMode) = (Math.Abs(leader.Seed), Math.Max(leader.Mode, MinimumModeForMultiplayerSync));
        (IsSim, OpponentDatabaseID) = (false, 0);
        var players = string.Join(" ~ ", OnlinePlayers.Select((player, i) => $"Player: {i}; {player.DebugData()}"));
        LogMultiplayer($"Calling BeginGame. RandomSeed is {RandomSeed} and OnlinePlayers are: {players}");

        var opponent = OnlinePlayers.First(player => !player.IsYou).Welcome;
        MeetOpponent(opponent.Name, opponent.Prefix);
    }
}
