using System.Collections.Immutable;

namespace Boltwright.Gameplay;

/// <summary>The tables built into the game, and the identity of the edition that is running.</summary>
public sealed class App
{
    public const string SystemName = GameScripts.SystemName;
    public const string MultiplayerName = GameScripts.SystemName;

    public static readonly ImmutableArray<string> SupportedLanguages =
        [Settings.English, "Spanish", "French", "Chinese", "German", "Russian", "Japanese"];

    public static readonly ImmutableArray<string> LevelNames =
    [
        "Block", "Castle", "Egypt", "Graveyard", "Home", "Flower", "Truck", "Music", "Rocket", "Platform",
        "Sea", "Clashmark", "Science", "Space", "Island", "Treasure", "Windmill", "Retro", "Billiards", "Tank",
    ];

    public static readonly ImmutableArray<UnlockClass> Unlocks =
    [
        new("SaveSlot1", 50), new("SaveSlot2", 200), new("SaveSlot3", 500), new("SaveSlot4", 1000), new("SaveSlot5", 2000),
        new("Grid1", 100), new("Grid2", 1000), new("Grid3", 3000), new("Grid4", 6000),
        new("Set1", 50), new("Set2", 150), new("Set3", 1000), new("Set4", 3000), new("Set5", 6000),
    ];

    private readonly ProductSettings product;

    public App(ProductSettings product)
    {
        this.product = product;
        Edition = product.Free;
        Leaderboards =
        [
            Board("Total Wins", Keys.TotalWins),
            Board("Friends", Keys.Friends),
            Board("Friend Wins", Keys.FriendWins, gameCenterOnly: true),
            Board("Rank", Keys.Level),
            .. LevelNames.Select(level => Board($"{level} Score", $"{level.ToLowerInvariant()}Score")),
        ];
        Achievements =
        [
            Achievement("Baby Steps", "Play a match", Keys.PlayedAMatch, gold: 5, trophy: 0),
            Achievement("Friendly", "1 person entered your code", Keys.MadeAFriend, gold: 200, trophy: 1),
            Achievement("Glory", "Win 100 matches", Keys.WonOften, gold: 500, trophy: 2),
            Achievement("Veteran", "Reach level 10", Keys.Veteran, gold: 250, trophy: 3),
            Achievement("All Star", "Reach level 30", Keys.AllStar, gold: 1000, trophy: 4),
        ];

        LeaderboardClass Board(string name, string id, bool gameCenterOnly = false) =>
            new(name, id, ServicesID(id), gameCenterOnly);

        AchievementClass Achievement(string name, string description, string id, int gold, int trophy) =>
            new(name, description, id, ServicesID(id), gold, trophy);

        string ServicesID(string id) => product.GameServicesIDs.GetValueOrDefault(id, "");
    }

    /// <summary>A board's number on the game server is its position here, counted from 1.</summary>
    public ImmutableArray<LeaderboardClass> Leaderboards { get; }

    public ImmutableArray<AchievementClass> Achievements { get; }

    public IReadOnlyList<MoreApp> MoreApps => product.MoreApps;

    public string Name { get; private set; } = "";

    public EditionSettings Edition { get; private set; }

    public string BundleID => Edition.BundleID;

    public string AppleID => Edition.AppleID;

    public string WindowsStoreBundleID => Edition.WindowsStoreBundleID;

    public void Initialize(bool isPro) =>
        (Name, Edition) = isPro ? ("Boltwright Pro", product.Pro) : ("Boltwright", product.Free);

    /// <summary>The board of best scores on a level, counted from 1.</summary>
    public LeaderboardClass BoardOfLevel(int level) => Leaderboards[Leaderboards.Length - LevelNames.Length + level - 1];
}

/// <summary>Something that gold unlocks, and its price.</summary>
public sealed record UnlockClass(string Name, int Value);

/// <summary>One leaderboard. Its ID is also the key under which the player's own value is stored.</summary>
public sealed record LeaderboardClass(
    string Name, string ID, string GameServicesID, bool GameCenterOnly = false, bool Invisible = false)
{
    public string Name { get; set; } = Name;

    public int Score { get; set; }
}

/// <summary>One achievement, worth <paramref name="Value"/> gold. Its ID is also the key of its stored progress.</summary>
public sealed record AchievementClass(
    string Name, string Description, string ID, string GameServicesID, int Value, int TrophyImage, bool GameCenterOnly = false)
{
    public string Name { get; set; } = Name;

    public string Description { get; set; } = Description;

    /// <summary>In percent.</summary>
    public float Progress { get; set; }

    /// <summary>Completed on this device, and paid for.</summary>
    public bool LocalReported { get; set; }
}
