using Dapper;
using Microsoft.Data.Sqlite;

namespace Boltwright.Server;

/// <summary>The matches that players have recorded.</summary>
internal sealed class MatchStore(Database database)
{
    /// <summary>Older matches make way, so that opponents play as they do today and nobody crowds a level.</summary>
    private const int KeptPerPlayerAndLevel = 5;

    /// <summary>A search draws among this many of the newest fitting matches.</summary>
    private const int Candidates = 16;

    private const string Matches =
        "SELECT matches.id, level, name, seed, gun, block_set, shots FROM matches JOIN players ON players.id = player";

    public void Add(Player player, int level, int seed, string gun, int set, string shots) => database.Execute(
        """
        INSERT INTO matches (player, level, block_set, seed, gun, shots) VALUES (@ID, @level, @set, @seed, @gun, @shots);
        DELETE FROM matches WHERE id IN
            (SELECT id FROM matches WHERE player = @ID AND level = @level ORDER BY id DESC LIMIT -1 OFFSET @kept);
        """,
        new { player.ID, level, set, seed, gun, shots, kept = KeptPerPlayerAndLevel });

    /// <summary>
    /// Another player's match on the level, from the nearest block set that has one; the weaker set breaks a tie.
    /// </summary>
    public MatchString? Find(Player asker, int level, int ownSet) => database.Run(db =>
        Enumerable.Range(0, GunData.HighestSet + 1)
            .OrderBy(set => Math.Abs(set - ownSet))
            .SelectMany(set => Read(
                db,
                $"""
                {Matches} WHERE matches.id = (SELECT id FROM
                    (SELECT id FROM matches WHERE level = @level AND block_set = @set AND player <> @ID
                        ORDER BY id DESC LIMIT @candidates)
                    ORDER BY random() LIMIT 1)
                """,
                new { asker.ID, level, set, candidates = Candidates }))
            .FirstOrDefault());

    /// <summary>
    /// The other matches of the player who recorded one, on the level and newest first, so that a rematch is played where
    /// the first match was; the one just played when there is no other.
    /// </summary>
    public List<MatchString> OthersOfSamePlayer(Player asker, int id, int level, int count) => database.Run(db =>
    {
        var values = new { asker = asker.ID, id, level, count };
        var others = Read(
            db,
            $"""
            {Matches} WHERE player = (SELECT player FROM matches WHERE id = @id) AND player <> @asker
                AND level = @level AND matches.id <> @id
            ORDER BY matches.id DESC LIMIT @count
            """,
            values);
        return others.Count > 0 ? others : Read(db, $"{Matches} WHERE matches.id = @id AND player <> @asker", values);
    });

    private static List<MatchString> Read(SqliteConnection db, string query, object values) =>
    [
        .. db.Query<(int ID, int Level, string Name, int Seed, string Gun, int Set, string Shots)>(query, values).Select(row =>
            new MatchString(row.Level, row.ID, row.Name, row.Seed, new MatchPrefix(row.Gun, Invariant.Text(row.Set)), row.Shots)),
    ];
}
