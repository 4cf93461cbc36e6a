namespace Boltwright.Gameplay;

public sealed partial class Guns
{
    /// <summary>The strip along the top of the screen in which no touch fires, before the interface scale.</summary>
    public const float TopStrip = 150;

    private const float LagRate = 12;
    private const float TiltAngle = 40;
    private const float DriftPerDegree = 3;
    private const float DriftRate = 5;
    private const float CrosshairSpread = 25;
    private const float CrosshairBarLength = 5;

    private TextureElement crosshairH1 = null!;
    private TextureElement crosshairH2 = null!;
    private TextureElement crosshairV1 = null!;
    private TextureElement crosshairV2 = null!;
    private float crosshairDrift;
    private float scaleGunLag = 1;

    /// <summary>The reload handle is within reach: the device points down, or need not.</summary>
    public bool TiltedDown { get; set; }

    private bool NeedsTilt => Gyro.UseGyro && UseTilt;

    /// <summary>The right half of the screen, below its top strip.</summary>
    public bool IsInFireZone(Vector2 point) => point.X > ScreenCentre.X && point.Y < Screen.Height - TopStrip * Settings.Scale;

    /// <summary>A frame in a shooting room: fire, reload, aim.</summary>
    public void UpdateGun()
    {
        if (Current is not { } gun)
            return;

        weaponSway += Game.SwaySpeed * Time.Delta;
        gunLag = Maths.LerpAngle(gunLag, Owner.EulerAngles.Y, LagRate * Time.Delta / scaleGunLag);
        var aimBefore = Owner.LocalRotation;

        ReadTouches(gun);
        Gyro.UpdateGyro();
        FollowTilt(Owner.EulerAngles.X);
        var turned = Rotations.Angle(aimBefore, Owner.LocalRotation);
        crosshairDrift = Maths.Lerp(crosshairDrift, DriftPerDegree * turned, DriftRate * Time.Delta);
        SizeCrosshair(gun.Accuracy);
    }

    private void InitializeCrosshair()
    {
        (crosshairH1, crosshairH2) = (Menus.GetTexture("CrosshairH1"), Menus.GetTexture("CrosshairH2"));
        (crosshairV1, crosshairV2) = (Menus.GetTexture("CrosshairV1"), Menus.GetTexture("CrosshairV2"));
    }

    private void ReadTouches(Gun gun)
    {
        reloadTouch = false;
        var hasFired = false;
        foreach (var touch in Menus.Touches)
        {
            if (IsReloading || !AllowFireReload)
                break;

            if (IsInFireZone(touch.Position) && !reloadButtonActive && !hasFired && Menus.Began(touch))
            {
                Fire(gun);
                hasFired = true;
            }
            else if (!reloadTouch && IsOnReloadStrip(touch.Position) && (TiltedDown || !UseTilt))
            {
                DragHandle(touch);
            }
        }

        if (reloadButtonActive && !reloadTouch)
            LetGoOfHandle();
    }

    private void FollowTilt(float pitch)
    {
        var isLookingDown = pitch is > TiltAngle and <= 90;

        // Near the vertical a small movement swings the yaw widely, and the weapon must keep up with it.
        scaleGunLag = isLookingDown ? (90 - pitch) / TiltAngle + 0.001f : 1;
        if (!NeedsTilt || TiltedDown == isLookingDown)
            return;

        TiltedDown = isLookingDown;
        Restart(nameof(FadeReloadHUD), FadeReloadHUD(isLookingDown ? HandleRestingAlpha : 0));
    }

    private void SizeCrosshair(float accuracy)
    {
        var gap = (1 + crosshairDrift + CrosshairSpread * (1 - accuracy)) * Settings.Scale;
        crosshairH2.X = crosshairV1.Y = gap;
        crosshairH1.X = crosshairV2.Y = -gap - CrosshairBarLength * Settings.Scale;
    }
}
