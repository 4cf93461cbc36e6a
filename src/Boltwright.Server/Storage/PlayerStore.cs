using System.Security.Cryptography;
using Dapper;

namespace Boltwright.Server;

/// <summary>A player as the server knows them. The device identifier is left behind in the database on purpose.</summary>
internal sealed record Player(long ID, string Code, string Name);

/// <summary>The first field of the reply to a friend code.</summary>
internal enum FriendResult
{
    Added = 1,
    UnknownCode = 2,
    AlreadyEntered = 3,
    OwnCode = 4,
}

/// <summary>Players, their friend codes, their prizes and their achievements.</summary>
internal sealed class PlayerStore(Database database, TimeProvider clock)
{
    private const int SecondsBetweenPrizes = 3600;
    private const string Players = "SELECT id, code, name FROM players";

    // Codes are read aloud and typed by hand, so there is no 0, 1, I or O.
    private const string CodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>The player of a device, enrolled on first sight. A name replaces the known one unless it is empty.</summary>
    public Player Identify(string device, string name = "") => database.Run(db =>
    {
        // A code that is already taken inserts nothing, and the next round draws another.
        Player? player;
        while ((player = db.QuerySingleOrDefault<Player>($"{Players} WHERE device = @device", new { device })) is null)
        {
            var code = RandomNumberGenerator.GetString(CodeAlphabet, FriendCode.Length);
            db.Execute("INSERT INTO players (device, code) VALUES (@device, @code) ON CONFLICT DO NOTHING", new { device, code });
        }

        if (name.Length == 0 || name == player.Name)
            return player;

        db.Execute("UPDATE players SET name = @name WHERE id = @ID", new { name, player.ID });
        return player with { Name = name };
    });

    public Player? FindByCode(string code) =>
        database.Run(db => db.QuerySingleOrDefault<Player>($"{Players} WHERE code = upper(@code)", new { code }));

    /// <summary>Gold that waits for the player, which is handed over by this call and never again.</summary>
    public int TakePendingGold(Player player) => database.Run(db =>
    {
        var gold = db.ExecuteScalar<int>("SELECT pending_gold FROM players WHERE id = @ID", player);
        if (gold > 0)
            db.Execute("UPDATE players SET pending_gold = 0 WHERE id = @ID", player);

        return gold;
    });

    /// <summary>How many players have entered this one's code, or null when the last call already said so.</summary>
    public int? TakeNewFriendCount(Player player) => database.Run(db => db.ExecuteScalar<int?>(
        """
        UPDATE players SET friends_reported = friends
        FROM (SELECT count(*) AS friends FROM friendships WHERE owner = @ID)
        WHERE id = @ID AND friends_reported <> friends
        RETURNING friends_reported
        """,
        player));

    public FriendResult AddFriend(Player player, string code)
    {
        if (FindByCode(code) is not { } owner)
            return FriendResult.UnknownCode;

        if (owner.ID == player.ID)
            return FriendResult.OwnCode;

        var added = database.Execute(
            "INSERT INTO friendships VALUES (@owner, @friend) ON CONFLICT DO NOTHING",
            new { owner = owner.ID, friend = player.ID });
        return added > 0 ? FriendResult.Added : FriendResult.AlreadyEntered;
    }

    public bool TryClaimPrize(Player player) => 0 < database.Execute(
        "UPDATE players SET last_claim = @now WHERE id = @ID AND (last_claim IS NULL OR @now - last_claim >= @wait)",
        new { player.ID, now = clock.GetUtcNow().ToUnixTimeSeconds(), wait = SecondsBetweenPrizes });

    public void RecordAchievement(Player player, string achievement, int progress) => database.Execute(
        """
        INSERT INTO achievements VALUES (@ID, @achievement, @progress)
        ON CONFLICT DO UPDATE SET progress = max(progress, excluded.progress)
        """,
        new { player.ID, achievement, progress });
}
