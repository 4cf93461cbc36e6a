/*
 * Turns a tap in the fire zone into sound, recoil, muzzle flash and one bullet per barrel. Fire
 * spends the round, restarts the GunBounce and MuzzleFlashAction tasks by name, so that a quick
 * second shot replaces the running effects, and then calls FireBarrel, which traces the aim and
 * hands the result to MoveBullet. ResetFiring must run before the first shot, since the flash
 * returns the light to the level recorded there.
 */
namespace Boltwright.Gameplay;

public sealed partial class Guns
{
    private const float RestingBounce = 0.01f;
    private const float PeakBounce = 0.09f;
    private const float SettledBounce = 0.02f;

    /// <summary>The recoil rises toward this and is cut off at its peak, so that it is still fast when it gets there.</summary>
    private const float BounceGoal = 0.19f;
    private const float BounceRate = 7.5f;
    private const float DriftPerShot = 15;
    private const float DryClickVolume = 0.9f;
    private const float ShotReach = 300;

    /// <summary>How far the least accurate gun scatters, in pixels before the interface scale.</summary>
    private const float WidestSpread = 20;
    private const int FlashFrames = 3;
    private const float FlashSize = 20;
    private const float FlashSpin = 100;

    private static readonly Vector3 BulletStartOffset = new(0.1f, -0.1f, 0);

    private float gunLightIntensity;

    /// <summary>The recoil, which kicks both the weapon and the view.</summary>
    public float GunShotBounce { get; private set; } = RestingBounce;

    /// <summary>Flashed at each shot. Without one, the gun's own material flashes white.</summary>
    public Light? GunLight { get; set; }

    public float GunLightFlashAmount { get; set; } = 1.25f;

    /// <summary>The click of a magazine that is empty, or full already.</summary>
    public AudioClip? NoAmmo { get; set; }

    private void ResetFiring()
    {
        // Comes before the light is read: the flash's finally block puts the resting intensity
        // back, and otherwise a flash in progress would be recorded as the resting level.
        Stop(nameof(MuzzleFlashAction));
        gunLightIntensity = GunLight?.Intensity ?? 0;
        (GunShotBounce, crosshairDrift) = (RestingBounce, 0);
    }

    private void Fire(Gun gun)
    {
        if (AmmoRemaining <= 0)
        {
            YourGunSource.PlayOnce(NoAmmo, DryClickVolume);
            return;
        }

        Restart(nameof(GunBounce), GunBounce(gun));
        // One round pays for the whole shot: two entries in MuzzleFlash send two bullets and still
        // take one round.
        AmmoRemaining--;
        if (UseVibration)
            Platform.Vibrate?.Invoke();
        YourGunSource.Pitch = Random.Between(0.95f, 1.05f);
        YourGunSource.PlayOnce(gun.Fire, GunVolume);
        Restart(nameof(MuzzleFlashAction), MuzzleFlashAction(gun, MuzzleFlash));

        foreach (var flash in MuzzleFlash)
            FireBarrel(gun, flash.Position);
        if (AmmoRemaining == 0)
            Restart(nameof(ShowReloadHelp), ShowReloadHelp());
    }

    private void FireBarrel(Gun gun, Vector3 muzzle)
    {
        var bullet = World.Instantiate(Bullet, muzzle + BulletStartOffset);
        if (bullet.Get<Trail>() is { } trail)
        {
            trail.StartWidth *= MathF.Sqrt(SizeScale);
            trail.EndWidth *= MathF.Sqrt(SizeScale);
        }

        // Accuracy 0.75 at scale 2 gives 0.25 * 2 * 20 = 10, so the aim lands up to 10 pixels off
        // centre along each axis. Accuracy 1 gives no scatter.
        var spread = (1 - gun.Accuracy) * Settings.Scale * WidestSpread;
        var aim = ScreenCentre + new Vector2(Random.Between(-spread, spread), Random.Between(-spread, spread));
        // The ray starts at the camera and not at the muzzle, so the shot follows the crosshair. A
        // miss still yields a point, which the bullet's flight and the message to the opponent
        // both need.
        var hit = Trace(Owner.Require<Camera>().RayThrough(aim), ShotReach);

        Start(nameof(MoveBullet), MoveBullet(bullet, hit, wasYou: true));
        Owner.Send(nameof(Game.GunsFired), hit.Point);
        if (!Menus.IsSim)
            Menus.GameCenterSend(nameof(OpponentFire), AimPoint.Write(hit.Point));
    }

    private IEnumerable<Wait> MuzzleFlashAction(Gun gun, IReadOnlyList<SceneObject> flashes)
    {
        var body = GunLight is null ? GunObject?.Descendants().Prepend(GunObject) : null;
        var material = body?.FirstOrDefault(part => part.Renderer is not null)?.Renderer!.Material;
        var restingColor = material?.Color ?? default;
        material?.Color = Color.White;
        GunLight?.Intensity = gunLightIntensity + GunLightFlashAmount;
        foreach (var flash in flashes)
        {
            flash.Renderer?.IsEnabled = true;
            flash.Rotate(0, 0, Random.Whole(0, 360));
            // Accuracy takes the flash from half size at 0 to full size at 1: 10 to 20 against 20
            // to 40, before SizeScale.
            flash.LocalScale = new(Random.Between(1, 2) * FlashSize * (gun.Accuracy * 0.5f + 0.5f) * SizeScale);
        }

        // Also when the next shot cuts this flash short, so that it never takes the flash for the resting look.
        try
        {
            for (var frame = 0; frame < FlashFrames; frame++)
            {
                for (var i = 0; i < flashes.Count; i++)
                    flashes[i].Rotate(0, 0, FlashSpin * Time.Delta);
                yield return Wait.Frame;
            }
        }
        finally
        {
            material?.Color = restingColor;
            GunLight?.Intensity = gunLightIntensity;
            for (var i = 0; i < flashes.Count; i++)
                flashes[i].Renderer?.IsEnabled = false;
        }
    }

    /// <summary>
    /// Starts from the present recoil, so rapid shots cause no jump. From 0.01 the rise slows from
    /// 1.35 to 0.75 a second and reaches 0.09 in about 0.08 seconds. Each frame then halves it:
    /// 0.045, 0.0225, 0.011, where it stays until the next shot.
    /// </summary>
    private IEnumerable<Wait> GunBounce(Gun gun)
    {
        crosshairDrift += (1 - gun.Accuracy) * DriftPerShot;
        while (GunShotBounce < PeakBounce)
        {
            GunShotBounce += Time.Delta * (BounceGoal - GunShotBounce) * BounceRate;
            yield return Wait.Frame;
        }

        while (GunShotBounce > SettledBounce)
        {
            GunShotBounce /= 2;
            yield return Wait.Frame;
        }
    }
}
