using Boltwright.Gameplay;

namespace Boltwright.Driver;

public partial class GameDriver
{
    // A good player's pace: six shots a second, and a tenth of a second more to move on to another block.
    private const int FramesPerShot = 10;
    private const int FramesPerTurn = 6;

    /// <summary>How many of the blocks nearest to the crosshair are weighed against each other.</summary>
    private const int Choices = 8;

    /// <summary>Where the bullets of the least accurate gun tend to go, for each unit of distance.</summary>
    private static readonly Vector3[] Strays =
        [default, new(0.05f, 0, 0), new(-0.05f, 0, 0), new(0, 0.05f, 0), new(0, -0.05f, 0)];

    public void Autoplay()
    {
        RequireAwake();
        Until(() => IsArmed && Menus.GameMode != Menus.MainRoom && (Guns.AllowFireReload || Menus.GameEnded), "a match");
        if (!Menus.GameEnded)
            WaitForCameraToRest();

        // Turns are reckoned from where the gun was last pointed, because the recoil keeps the camera itself moving.
        var pointing = Eye.Owner.Forward;
        Target? target = null;
        while (IsArmed && !Menus.GameEnded)
        {
            if (Guns.AmmoRemaining == 0)
            {
                Reload();
            }
            else if (target is not null && TargetAlong(pointing) == target)
            {
                PullTrigger();
                Step(FramesPerShot);
            }
            else
            {
                target = ChooseTarget(pointing);
                var direction = target is null ? pointing : DirectionOf(target);
                Turn(TurnBetween(pointing, direction));
                pointing = direction;
                Step(FramesPerTurn);
            }
        }

        Until("GameOver");
    }

    private Target? ChooseTarget(Vector3 pointing) => StandingTargets
        .OrderByDescending(target => Vector3.Dot(DirectionOf(target), pointing))
        .Where(target => TargetAlong(DirectionOf(target)) == target)
        .Take(Choices)
        .MaxBy(Promise);

    /// <summary>The points that shots at a block are likely to bring, counting those that stray onto its neighbours.</summary>
    private float Promise(Target target) => Strays
        .Select(stray => TargetAlong(DirectionOf(target) + stray * (1 - Guns.Current!.Accuracy)))
        .Sum(hit => hit is null ? 0 : hit.Value / MathF.Max(Guns.Current!.Damage, hit.Life - hit.DamageDealt));

    private Vector3 DirectionOf(Target target) => Vector3.Normalize(target.Owner.Position - Eye.Owner.Position);

    private Target? TargetAlong(Vector3 direction) =>
        World.Physics.Cast(new(Eye.Owner.Position, direction), Reach, Layers.Shootable)?.Collider?.Owner.Get<Target>();
}
