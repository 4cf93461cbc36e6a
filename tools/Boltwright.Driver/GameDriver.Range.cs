/*
 * Aims, fires and reloads the gun in hand, and lists the blocks still standing. Aiming is a loop:
 * it measures the angle left between camera and point, turns by it, and measures again until the
 * rest is negligible. Turns go through the device's attitude when gyro aiming is on, otherwise
 * through swipes. Firing and reloading step frames until their gestures finish.
 */
using Boltwright.Gameplay;

namespace Boltwright.Driver;

public partial class GameDriver
{
    private const float AimedWithinDegrees = 0.05f;
    private const int MostAimCorrections = 20;

    private bool IsArmed => IsInMainScene && Game.IsShooting && Guns.Weapon is not null;

    private IEnumerable<Target> StandingTargets => Game.TargetDictionary.Values;

    public void Aim(Vector3 point)
    {
        RequireGun();
        for (var correction = 0; correction < MostAimCorrections; correction++)
        {
            // The turn is measured from the camera itself, so leftover motion would spoil the
            // correction.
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
        // Losing the gun or the match ending also stops the wait, which would otherwise run until
        // it times out.
        Until(() => !IsArmed || Menus.GameEnded || Guns.AmmoRemaining == Guns.Current!.MaxAmmo, "a full magazine");
    }

    /// <summary>The cells of the target blocks that still stand.</summary>
    public IEnumerable<Vector3> Targets()
    {
        Start();
        return StandingTargets.Select(target => target.Cell.ToVector3());
    }

    protected virtual void PullTrigger() => Session.Controls.Gestures.Fire();

    protected virtual void PullHandle() => Session.Controls.Gestures.PullHandle();

    protected virtual void TurnDevice(Vector2 degrees) => Session.Controls.Aim.Turn(degrees);

    /// <summary>Degrees to the right and up.</summary>
    private static Vector2 TurnBetween(Vector3 from, Vector3 to)
    {
        var turn = Rotations.LookAlong(to).ToEuler() - Rotations.LookAlong(from).ToEuler();
        // Interpolating all the way from 0 takes the shorter way round: from 350 to 10 degrees is
        // -340, which becomes 20.
        return new(Maths.LerpAngle(0, turn.Y, 1), -Maths.LerpAngle(0, turn.X, 1));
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
        // A stroke is at most an eighth of the screen's width: at 1600 pixels, a 500 pixel swipe
        // becomes three strokes of about 167.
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
