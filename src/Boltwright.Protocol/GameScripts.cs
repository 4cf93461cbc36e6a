namespace Boltwright.Protocol;

/// <summary>Where the game server answers, and the frame of its replies. See docs/protocol.md.</summary>
public static class GameScripts
{
    /// <summary>Every script's path starts here.</summary>
    public const string Root = "/System/";

    /// <summary>The game's name on the server: a folder under the root, and a value in several forms.</summary>
    public const string SystemName = "Boltwright";

    public const string CheckIn = SystemName + "/checkUnlocks.php";
    public const string ServerTime = SystemName + "/firstScript.php";
    public const string AddFriend = SystemName + "/friends.php";
    public const string ClaimPrize = SystemName + "/claiming.php";
    public const string RetrieveMatch = SystemName + "/GameRetrieve.php";
    public const string ReportMatch = SystemName + "/GameReport.php";
    public const string PostScore = "Soards.php";
    public const string BoardPage = "Boards.php";

    /// <summary>The consent query, which lies outside the root.</summary>
    public const string ConsentPath = "/getconfig/pubvendors";

    public const string ConsentMember = "is_request_in_eea_or_unknown";

    /// <summary>Boards are numbered from 1.</summary>
    public const int BoardCount = 24;

    /// <summary>The first field of a reply that only says whether the request was carried out.</summary>
    public const string Done = "1", NotDone = "0";

    private const char FieldSeparator = ':';

    public static string Reply(params string[] fields) => string.Join(FieldSeparator, fields);

    public static string[] Fields(string reply) => reply.Split(FieldSeparator);
}
