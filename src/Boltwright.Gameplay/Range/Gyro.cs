namespace Boltwright.Gameplay;

/// <summary>Aiming: turns the camera by the device's attitude, or by swipes on the left half of the screen.</summary>
public sealed class Gyro(GameContext context) : GameComponent(context)
{
    /// <summary>Degrees by which the view is raised above where the device points, so that it can be held comfortably.</summary>
    public const float TiltOffset = 24;

    /// <summary>Degrees by which the view rises for each unit of recoil.</summary>
    public const float KickPerBounce = 45;

    /// <summary>Together with <see cref="DeviceToWorld"/>, takes the gyroscope's frame to the camera's.</summary>
    public static readonly Quaternion RotFix = new(0, 0, 1, 0);
    public static readonly Quaternion DeviceToWorld = Rotations.Euler(90, 90, 0);

    private const string GyroPreference = "UseGyro";
    private const float LeastSensitivity = 0.1f;
    private const float MostSensitivity = 1.9f;
    private const float AttitudeRate = 20;
    private const float SwipeRate = 10;
    private const float TurnPerInch = 1000;
    private const float WalkPerInch = 326;

    private Quaternion targetRotation = Quaternion.Identity;
    private Vector2 swipeStart;
    private Vector2 swipePositionLastFrame;
    private float movement;

    public bool UseGyro { get; private set; }

    public float SwipeSensitivity { get; private set; } = 1;

    /// <summary>In degrees: x is the pitch chosen by swiping; y is the swiped yaw, or what re-centres the gyroscope's.</summary>
    public Vector2 Rotation { get; private set; }

    /// <summary>The yaw that re-centring faces.</summary>
    public float DefaultYRotation { get; set; }

    public bool SwipeIsInverted { get; set; }

    public bool CameraKickback { get; set; } = true;

    /// <summary>While aiming by gyroscope, a drag up or down the left half walks.</summary>
    public bool AllowMovement { get; set; }

    /// <summary>While aiming by gyroscope, a drag across the left half turns.</summary>
    public bool AllowTurning { get; set; }

    private Quaternion CorrectedAttitude => World.Input.Attitude * RotFix;

    public void ToggleGyro(bool shouldUse)
    {
        UseGyro = shouldUse && Platform.HasGyroscope;
        Guns.TiltedDown |= UseGyro;
        Platform.Preferences.Set(GyroPreference, UseGyro ? "true" : "false");
    }

    public void AdjustSwipeSensitivity(float value)
    {
        SwipeSensitivity = Math.Clamp(value, LeastSensitivity, MostSensitivity);
        Saver.Set(Keys.SwipeSensitivity, SwipeSensitivity);
        Saver.Save();
    }

    public void ResetVariables()
    {
        if (!UseGyro)
            Rotation = Vector2.Zero;
        movement = 0;
        swipePositionLastFrame = World.Input.TouchScreen.PointerPosition;
        Start(ReorientGyro());
    }

    public void UpdateGyro()
    {
        var kick = CameraKickback ? -Guns.GunShotBounce * KickPerBounce : 0;
        if (UseGyro)
            AimByAttitude(kick);
        else
            AimBySwipe(kick);
    }

    /// <summary>Makes the view face the default yaw, wherever the device points now.</summary>
    public IEnumerable<Wait> ReorientGyro()
    {
        if (Menus.HoldAds)
            yield break;

        if (!UseGyro)
        {
            Rotation = Rotation with { Y = DefaultYRotation };
            yield break;
        }

        // The gyroscope needs a moment to report again after a pause.
        yield return Wait.Frame;
        yield return Wait.Frame;
        var pointing = DeviceToWorld * CorrectedAttitude;
        Rotation = Rotation with { Y = DefaultYRotation - pointing.ToEuler().Y };
    }

    protected override void OnCreate()
    {
        Owner.Receive(nameof(ResetVariables), ResetVariables);
        ToggleGyro(Platform.Preferences.Get(GyroPreference) != "false");
    }

    protected override void OnFirstFrame()
    {
        if (Saver.Get(Keys.SwipeSensitivity) == "")
            Saver.Set(Keys.SwipeSensitivity, 1f);
        SwipeSensitivity = Saver.GetFloat(Keys.SwipeSensitivity);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            Start(ReorientGyro());
    }

    private CustomTouch? FirstTouchOnTheLeft()
    {
        foreach (var touch in Menus.Touches)
        {
            if (touch.Position.X < ScreenCentre.X)
                return touch;
        }

        return null;
    }

    private void AimByAttitude(float kick)
    {
        Steer(AllowMovement || AllowTurning ? FirstTouchOnTheLeft() : null);
        targetRotation = Rotations.Slerp(targetRotation, CorrectedAttitude, Time.Delta * AttitudeRate);
        Owner.Rotation = DeviceToWorld * targetRotation;
        if (AllowMovement)
            Owner.Position += Rotations.Euler(0, Owner.EulerAngles.Y, 0).Apply(Vector3.UnitZ) * movement * Time.Delta;

        Owner.RotateInWorld(0, Rotation.Y, 0);
        Owner.Rotate(kick - TiltOffset, 0, 0);
    }

    private void Steer(CustomTouch? touch)
    {
        if (touch is null)
        {
            movement = 0;
        }
        else if (Menus.Began(touch))
        {
            swipeStart = touch.Position;
        }
        else if (Menus.Moved(touch) || Menus.Stationary(touch))
        {
            var inches = (touch.Position - swipeStart) / Settings.DPI;
            if (AllowTurning)
                Rotation += new Vector2(0, Time.Delta * inches.X * TurnPerInch);
            movement = inches.Y * WalkPerInch;
        }
    }

    private void AimBySwipe(float kick)
    {
        if (FirstTouchOnTheLeft() is { } touch)
        {
            if (Menus.Began(touch))
            {
                swipePositionLastFrame = touch.Position;
            }
            else if (Menus.Moved(touch) || Menus.Stationary(touch))
            {
                // One pixel of the reference screen turns the view by a degree.
                var degrees = (touch.Position - swipePositionLastFrame) / Settings.DPI * Settings.ReferenceDpi * SwipeSensitivity;
                Rotation += new Vector2(SwipeIsInverted ? degrees.Y : -degrees.Y, degrees.X);
                swipePositionLastFrame = touch.Position;
            }
        }

        var aimed = Rotations.Euler(kick + Rotation.X, Rotation.Y, 0);
        Owner.Rotation = Rotations.Lerp(Owner.Rotation, aimed, Time.Delta * SwipeRate);
    }
}
