using Boltwright.Gameplay;

namespace Boltwright.Driver;

public partial class GameDriver
{
    private const float AimedWithinDegrees = 0.05f;
    private const int MostAimCorrections = 20;

    // A good player's pace: five shots a second, and a fifth of a second to find the next block.
    private const int FramesPerShot = 12;
    private const int FramesPerTurn = 12;

    private bool IsArmed => IsInMainScene && Game.IsShooting && Guns.Weapon is not null;

    public void Aim(Vector3 point)
    {
        RequireGun();
        for (var correction = 0; correction < MostAimCorrections; correction++)
        {
            WaitForCameraToRest();
            var turn = TurnBetween(Eye.Owner.Forward, point - Eye.Owner.Position);
            if (turn.Length() < AimedWithinDegrees)
                return;

            Turn(turn);
        }

        throw new DriverException("The crosshair cannot be brought to rest on that point.");
    }

    public void Fire()
    {
        RequireAwake();
        PullTrigger();
        FinishGestures();
    }

    public void Reload()
    {
        RequireGun();
        if (!Guns.AllowFireReload)
            throw new DriverException("The gun cannot be reloaded now.");

        PullHandle();
        FinishGestures();
        Until(() => !IsArmed || Menus.GameEnded || Guns.AmmoRemaining == Guns.Current!.MaxAmmo, "a full magazine");
    }

    /// <summary>The cells of the target blocks that still stand.</summary>
    public IEnumerable<Vector3> Targets()
    {
        Start();
        return StandingBlocks().Select(block => Vector3.Round(block.Position));
    }

    public void Autoplay()
    {
        RequireAwake();
        Until(() => IsArmed && Menus.GameMode != 0 && (Guns.AllowFireReload || Menus.GameEnded), "a match");
        if (!Menus.GameEnded)
            WaitForCameraToRest();

        // Turns are reckoned from where the gun was last pointed, because the recoil keeps the camera itself moving.
        var pointing = Eye.Owner.Forward;
        while (!Menus.GameEnded && IsArmed)
        {
            if (Guns.AmmoRemaining == 0)
            {
                Reload();
            }
            else if (NextTarget(pointing) is not { } direction)
            {
                Step(FramesPerShot);
            }
            else if (direction != pointing)
            {
                Turn(TurnBetween(pointing, direction));
                pointing = direction;
                Step(FramesPerTurn);
            }
            else
            {
                PullTrigger();
                Step(FramesPerShot);
            }
        }

        Until("GameOver");
    }

    protected virtual void PullTrigger() => Session.Controls.Gestures.Fire();

    protected virtual void PullHandle() => Session.Controls.Gestures.PullHandle();

    protected virtual void TurnDevice(Vector2 degrees) => Session.Controls.Aim.Turn(degrees);

    /// <summary>Degrees to the right and up.</summary>
    private static Vector2 TurnBetween(Vector3 from, Vector3 to)
    {
        var turn = Rotations.LookAlong(to).ToEuler() - Rotations.LookAlong(from).ToEuler();
        return new(Maths.LerpAngle(0, turn.Y, 1), -Maths.LerpAngle(0, turn.X, 1));
    }

    private IEnumerable<SceneObject> StandingBlocks() =>
        IsInMainScene && Menus.GameMode != 0 ? Game.TargetDictionary.Values.Select(target => target.Owner).Where(block => !block.IsDestroyed) : [];

    /// <summary>The direction of the block that takes the least turning, of those whose middle can be seen.</summary>
    private Vector3? NextTarget(Vector3 pointing)
    {
        var eye = Eye.Owner.Position;
        return StandingBlocks()
            .Select(block => (Block: block, Direction: Vector3.Normalize(block.Position - eye)))
            .OrderByDescending(target => Vector3.Dot(target.Direction, pointing))
            .Where(target => World.Physics.Cast(new(eye, target.Direction), TapReach, LayerMask.Of(target.Block.Layer))?.Collider == target.Block.Collider)
            .Select(target => (Vector3?)target.Direction)
            .FirstOrDefault();
    }

    private void Turn(Vector2 degrees)
    {
        if (Context.Gyro.UseGyro)
        {
            TurnDevice(degrees);
            return;
        }

        // Strokes stay well inside the left half, where swiping aims.
        var start = WholeScreen.Size * new Vector2(0.25f, 0.5f);
        var pixels = degrees * Session.Screen.Dpi / Settings.ReferenceDpi / Context.Gyro.SwipeSensitivity;
        var strokes = (int)MathF.Ceiling(pixels.Length() / (start.X / 2));
        for (var stroke = 0; stroke < strokes; stroke++)
            Drag(start, start + pixels / strokes, frames: 1);
    }

    private void RequireGun()
    {
        RequireAwake();
        if (!IsArmed)
            throw new DriverException("There is no gun in hand.");
    }
}
