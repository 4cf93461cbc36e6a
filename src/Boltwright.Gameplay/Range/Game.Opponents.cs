namespace Boltwright.Gameplay;

public sealed partial class Game
{
    /// <summary>How far a recorded opponent's own aim strays for each unit of distance; half that with a better set.</summary>
    private const float RecordedScatter = 0.1f;
    private const int FirstSteadySet = 3;

    /// <summary>The practice bot's skill, which follows the player's results.</summary>
    public float Difficulty { get; private set; }

    /// <summary>Replays another player's shots, and when they run out shoots on at the same rhythm.</summary>
    private IEnumerable<Wait> SimMatch()
    {
        List<float> rhythm = [];
        foreach (var record in MatchActionText.Split(Menus.MatchActionOpp).Skip(1))
        {
            if (!ShotRecord.TryParse(record, out var shot))
                yield break;

            rhythm.Add(shot.Interval);
            yield return Wait.Seconds(shot.Interval);
            Start(Guns.OpponentFire(shot.Aim));
        }

        while (true)
        {
            foreach (var interval in rhythm)
            {
                yield return Wait.Seconds(interval);
                FireAtLastBlock(OpponentSet < FirstSteadySet ? RecordedScatter : RecordedScatter / 2);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> SimPractice()
    {
        var bot = new PracticeBot(Difficulty);
        OpponentSet = bot.BlockSet;
        for (var shots = 1; ; shots++)
        {
            if (shots > bot.Magazine)
            {
                yield return Wait.Seconds(PracticeBot.ReloadSeconds);
                shots = 0;
            }

            yield return Wait.Seconds(Random.Between(PracticeBot.ShortestPause, bot.LongestPause));
            FireAtLastBlock(PracticeBot.Scatter);
        }
    }

    /// <summary>Blocks never come back, so the last one standing stays the target until it falls.</summary>
    private void FireAtLastBlock(float scatter)
    {
        if (Array.FindLast(TargetArray, block => block.Owner.IsActive)?.Owner.Position is not { } target)
            return;

        var reach = target.Z * scatter;
        var aim = target + new Vector3(Random.Between(-reach, reach), Random.Between(-reach, reach), 0);
        Start(Guns.OpponentFire(AimPoint.Write(aim)));
    }
}
