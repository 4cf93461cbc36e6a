/*
 * Names the entries that Saver keeps in its flat map, as constants or as a prefix joined to a
 * number or name. Keys are compared with case, and Saver refuses one with a grave accent or line
 * break, so arguments must be free of these.
 */
namespace Boltwright.Gameplay;

/// <summary>The keys of the save file. They are part of its format: renaming one loses what is stored under it.</summary>
public static class Keys
{
    /// <summary>
    /// Settings fills this once, when it is empty, and takes the player's identity from it at each
    /// later start.
    /// </summary>
    public const string DeviceID = "StoredDeviceID";
    public const string PlayerName = "PlayerName";
    public const string LaunchedBefore = "LaunchedBefore";
    public const string ExpertMode = "ExpertMode";
    public const string SwipeSensitivity = "SwipeSensitivity";
    public const string Mute = "Mute";
    public const string MuteMusic = "MuteMusic";
    public const string MuteSounds = "MuteSounds";

    public const string Gold = "Currency";
    public const string Experience = "o9u7mf3vy";
    public const string Seeds = "Seeds";
    public const string FarmData = "FarmData";
    public const string NextPrize = "NextPrize";
    public const string LastPrize = "LastPrize";
    public const string ClaimedPrizeBefore = "ClaimedPrizeBefore";

    /// <summary>
    /// Some of these, such as this one, Friends, FriendWins and Level, are also leaderboard IDs in
    /// App, which looks up the platform's ID by the same text. A change must therefore be matched
    /// in GameServicesIDs.
    /// </summary>
    public const string TotalWins = "totalWins";
    public const string TotalLosses = "totalLosses";
    public const string TotalPractices = "totalPractices";
    public const string FriendWins = "friendWins";
    public const string Friends = "friends";
    public const string Level = "level";
    public const string Makes = "Makes";
    public const string ShotsFired = "ShotsFired";
    public const string PrizesEarned = "PrizesEarned";
    public const string BlocksDestroyed = "BlocksDestroyed";
    public const string Difficulty = "Difficulty";
    public const string NotFirstGame = "NotFirstGame";

    /// <summary>
    /// These five are achievement IDs in App. The digit is no threshold: "wins1" stands for 100
    /// wins and "level1" for level 10.
    /// </summary>
    public const string PlayedAMatch = "playAMatch";
    public const string MadeAFriend = "friend1";
    public const string WonOften = "wins1";
    public const string Veteran = "level1";
    public const string AllStar = "level2";

    public const string FriendCode = "code";
    public const string FriendsWhoEnteredCode = "NumberOfFriendsWhoEnteredYourCode";
    public const string Popularity = "Popularity";
    public const string Banned = "Banned";
    public const string DataConsent = "DataConsent";
    public const string LastVideoOffer = "LastVideoOffer";
    public const string AskedForRating = "HasShared";

    public static string SlotName(int slot) => $"SlotName{slot}";

    public static string SlotDate(int slot) => $"SlotDate{slot}";

    public static string SlotData(int slot) => $"SlotData{slot}";

    public static string SlotSet(int slot) => $"SlotSet{slot}";

    public static string SlotGrid(int slot) => $"SlotGrid{slot}";

    /// <summary>
    /// Takes a name from App.Unlocks, so "Grid1" gives "UnlockedGrid1", and renaming an entry there
    /// changes its key too.
    /// </summary>
    public static string Unlocked(string unlock) => $"Unlocked{unlock}";

    public static string SpunChance(int type) => $"SpunChance{type}";

    public static string SeenApps(string version) => $"SeenApps{version}";

    public static string Delivery(int currency) => $"PDelivery{currency}";

    /// <summary>
    /// Built from the achievement's ID, not its title: "wins1" gives "wins1LocalReported".
    /// </summary>
    public static string Completed(string achievement) => $"{achievement}LocalReported";
}
