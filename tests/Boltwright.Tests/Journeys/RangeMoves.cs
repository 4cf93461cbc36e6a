using Boltwright.Engine;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Tests;

/// <summary>Short cuts through a match, for tests that need an exact situation more than a player's hands.</summary>
internal static class RangeMoves
{
    /// <summary>Lets a bullet arrive at a block.</summary>
    public static void Strike(this Journey journey, Target block, bool wasYou = true) =>
        journey.Game.GunsHit(new(wasYou, new RayHit(block.Owner.Position, -Vector3.UnitZ, block.Owner.Collider)));

    public static void Topple(this Journey journey, Target block, bool wasYou = true)
    {
        for (var hits = 0; block.Owner.IsActive && hits < 100; hits++)
            journey.Strike(block, wasYou);
    }

    /// <summary>Ends the match early: the player destroys the blocks that are chosen, and the opponent the rest.</summary>
    public static void ClearRange(this Journey journey, Func<Target, bool> isYours)
    {
        foreach (var block in journey.Game.TargetArray)
            journey.Topple(block, isYours(block));
    }

    /// <summary>From the play menu to the end of the countdown, against a recording of level 1 from the right booth.</summary>
    public static void StartRecordedMatch(this Journey journey, string shots, int blockSet = 0)
    {
        var match = new MatchString(1, 7, "Ann", 57, new(Journey.FirstGun, Invariant.Text(blockSet)), shots);
        journey.Menus.StartMatch(match.ToString());
        journey.Until(() => journey.Guns.AllowOpponentFire);
    }

    /// <summary>From now on, notes every bullet that arrives, and when.</summary>
    public static List<(double Seconds, BulletInfo Bullet)> WatchBullets(this Journey journey)
    {
        List<(double, BulletInfo)> arrivals = [];
        var start = journey.World.Time.Now;
        journey.Game.Owner.Receive<BulletInfo>(
            nameof(Game.GunsHit), bullet => arrivals.Add((journey.World.Time.Now - start, bullet)));
        return arrivals;
    }

    public static int[] Counters(this Journey journey, params string[] keys) =>
        Array.ConvertAll(keys, key => journey.Saver.GetInt(key));
}
