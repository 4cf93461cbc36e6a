/*
 * Settles what a bullet strikes and keeps both scores. `GunsHit` sorts hits by the layer of the
 * object struck; a block goes on to `HitTarget` and, once its damage reaches its life, to
 * `DestroyTarget`, which scores it, uncovers its neighbours and ends the match with the last one.
 * `GunsFired` stands apart and records the player's shots, each with the time since the one
 * before. It shares `lastFire` with `RunGame`, which sets it when the match clock starts.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    private const int MostPoints = 999;

    /// <summary>Where the rising coin starts, before the interface scale.</summary>
    private const float CoinStart = 5;

    private double lastFire;

    public int ScoreYou { get; private set; }

    public int ScoreOpp { get; private set; }

    /// <summary>The presents that the player has destroyed in this match.</summary>
    public int PrizesThisRound { get; private set; }

    public AudioClip? Ding { get; set; }

    private TextElement ScoreFontYou => Menus.GetText(nameof(ScoreFontYou));

    private TextElement ScoreFontOpp => Menus.GetText(nameof(ScoreFontOpp));

    private TextureElement CoinHUD => Menus.GetTexture(nameof(CoinHUD));

    /// <summary>A bullet of either side has arrived.</summary>
    public void GunsHit(BulletInfo bullet)
    {
        // Counted first, so that the save which the last block's fall sets off has it too.
        if (bullet.WasYou)
            Saver.Add(Keys.ShotsFired, 1);

        switch (bullet.RayHit.Collider?.Owner)
        {
            // A fallen block is inactive, so a further bullet can't score it or lower
            // `TargetsRemaining` again. A bullet that met no collider matches no case.
            case { Layer: Layers.TargetBlock, IsActiveInHierarchy: true } block when !Menus.GameEnded:
                HitTarget(block.Require<Target>(), bullet.WasYou);
                break;
            case { Layer: Layers.RipePlant } plant:
                ShowFragments(bullet.WasYou, plant.Position + PlantCrown, TargetType.GoldSolid);
                Restart(nameof(FarmDestroyPlant), FarmDestroyPlant(plant));
                break;
            case { Layer: Layers.ChanceCube }:
                Start(ChanceHitCube());
                break;
        }
    }

    /// <summary>Writes one of the player's bullets down, for others to play against later.</summary>
    public void GunsFired(Vector3 destination)
    {
        if (Menus.MatchAction != "")
            Menus.AppendMatchAction(MatchActionText.Separator);
        // Shots fired 2 and 3.5 seconds after the clock starts are written with intervals of 2 and
        // 1.5, which `SimMatch` waits out in turn.
        Menus.AppendMatchAction(ShotRecord.Write((float)(Time.Now - lastFire), destination));
        lastFire = Time.Now;
    }

    private void ResetScores()
    {
        PrizesThisRound = ScoreYou = ScoreOpp = 0;
        ScoreFontYou.Text = ScoreFontOpp.Text = "0";
        CoinHUD.IsEnabled = false;
    }

    private void HitTarget(Target target, bool wasYou)
    {
        if (wasYou)
            Saver.Add(Keys.Makes, 1);

        target.Hit(wasYou ? Guns.Current!.Damage : Damages[OpponentSet]);
        Start(SetColors(target));
        var stages = target.IsPresent ? PrizeMats : TargetMats[(int)target.Type];
        target.Owner.Renderer!.Material = stages.Materials[target.DamageStage];
        if (target.DamageDealt >= target.Life)
            DestroyTarget(target, wasYou);
    }

    private void DestroyTarget(Target target, bool wasYou)
    {
        Audio.PlayOnce(Ding);
        // Fractions are cut off and the range is 0 to 999: 74.9 gives 74, and 1200 gives 999.
        var points = (int)Math.Clamp(target.Value, 0, MostPoints);
        if (wasYou && target.IsPresent)
        {
            PrizesThisRound++;
            Restart(nameof(ShowCoin), ShowCoin());
            CoinAudio.Play();
            Saver.Add(Keys.PrizesEarned, 1);
        }
        else if (wasYou)
        {
            Start(Guns.ShowPoints(points));
            Saver.Add(Keys.BlocksDestroyed, 1);
        }

        // A present scores its points as well, for either side, though only the player's own hit
        // brings a coin.
        Score(wasYou, points);
        target.IsEnabled = target.Owner.Collider!.IsEnabled = target.Owner.IsActive = false;
        ShowFragments(wasYou, target.Owner.Position, target.Type);
        // Drops the cell and relights the blocks round it; one that is no longer enclosed gets its
        // renderer and collider switched on, so that it can be seen and hit.
        blocks.Remove(target.Cell);

        // Comes after `Score`, since `GameOver` compares the totals. Stopping `RunGame` keeps the
        // clock from running on behind the result screen.
        if (--TargetsRemaining == 0)
        {
            Stop(nameof(RunGame));
            GameOver();
        }
    }

    private void Score(bool wasYou, int points)
    {
        if (wasYou)
            ScoreFontYou.Text = Invariant.Text(ScoreYou += points);
        else
            ScoreFontOpp.Text = Invariant.Text(ScoreOpp += points);
    }

    /// <summary>A coin rises an inch in a second and is gone halfway.</summary>
    private IEnumerable<Wait> ShowCoin()
    {
        var coin = CoinHUD;
        coin.IsEnabled = true;
        for (var inches = 0f; inches < 1;)
        {
            // Seconds serve as inches, and alpha falls at the same rate: after 0.25 seconds the
            // coin is a quarter inch up and 0.25 fainter.
            inches += Time.Delta;
            coin.Y = (int)(Settings.Scale * CoinStart) + inches * Settings.DPI;
            coin.Alpha = Math.Max(0, Tints.Normal.A - inches);
            yield return Wait.Frame;
        }

        coin.IsEnabled = false;
    }
}
