namespace Boltwright.Gameplay;

/// <summary>The weapon in the player's hands: how it is held, fired and reloaded, and every bullet in the air.</summary>
public sealed partial class Guns(GameContext context) : GameComponent(context)
{
    private const string VibrationPreference = "UseVibration";
    private const int NoGun = -1;
    private const float WeaponScale = 0.35f;
    private const float SwayReach = 0.015f;
    private const float MuzzleRisePerBounce = 40;

    private Vector2 weaponSway;

    /// <summary>The yaw that the weapon has caught up to, in degrees.</summary>
    private float gunLag = 1;

    public IReadOnlyList<Gun> AllGuns { get; set; } = [];

    public int CurrentGun { get; private set; } = NoGun;

    /// <summary>The model in view; none while no gun is equipped.</summary>
    public SceneObject? Weapon { get; private set; }

    /// <summary>One for each barrel, and each fires its own bullet.</summary>
    public IReadOnlyList<SceneObject> MuzzleFlash { get; private set; } = [];

    public SceneObject? GunObject { get; private set; }

    public bool AllowFireReload { get; set; }

    public bool AllowOpponentFire { get; set; }

    public bool UseVibration { get; private set; } = true;

    public AudioSource YourGunSource { get; } = new();

    public AudioSource OppGunSource { get; } = new() { Volume = 0.9f };

    public float GunVolume { get; set; } = 0.9f;

    /// <summary>Scales the weapon's sway and recoil.</summary>
    public float MovementScale { get; set; } = 1;

    /// <summary>Scales muzzle flashes and bullet trails.</summary>
    public float SizeScale { get; set; } = 1;

    /// <summary>Where the gun is held, before the weapon's own scale.</summary>
    public Vector3 GunChildOffset { get; set; } = new(-0.15f, 0.02f, 1);

    /// <summary>While aiming by gyroscope, the device must be tilted down to reload.</summary>
    public bool UseTilt { get; set; } = true;

    public Gun? Current => CurrentGun == NoGun ? null : AllGuns[CurrentGun];

    public void ToggleVibration(bool shouldUse)
    {
        UseVibration = shouldUse;
        Platform.Preferences.Set(VibrationPreference, shouldUse ? "true" : "false");
    }

    /// <summary>Takes a gun in hand, with a full magazine.</summary>
    public void Equip(int gunNumber)
    {
        Unequip();
        CurrentGun = gunNumber;
        Weapon = World.Instantiate(AllGuns[gunNumber].Held, Owner.Position);
        Weapon.LocalScale = new(WeaponScale);
        foreach (var part in Weapon.Children)
            part.LocalPosition += GunChildOffset;

        MuzzleFlash = [.. Weapon.Children.Where(part => part.Name == nameof(MuzzleFlash))];
        GunObject = Weapon.Children.LastOrDefault(part => part.Name != nameof(MuzzleFlash));
        AmmoRemaining = AllGuns[gunNumber].MaxAmmo;
    }

    public void Unequip()
    {
        Weapon?.Destroy();
        (Weapon, CurrentGun) = (null, NoGun);
    }

    /// <summary>Puts the weapon at rest for a new mode. Nothing that was under way in the old one carries over.</summary>
    public void ResetVariables()
    {
        ResetReload();
        ResetBullets();
        ResetFiring();
        gunLag = 0;
        AllowFireReload = AllowOpponentFire = false;
    }

    protected override void OnCreate()
    {
        Owner.Receive(nameof(ResetVariables), ResetVariables);
        Owner.Receive<string>(nameof(OpponentFire), endPoint => Start(nameof(OpponentFire), OpponentFire(endPoint)));
        Owner.With(YourGunSource).With(OppGunSource);
        ToggleVibration(Platform.Preferences.Get(VibrationPreference).ToLowerInvariant() switch
        {
            "true" => true,
            "false" => false,
            _ => Platform.Vibrate is not null,
        });
    }

    protected override void OnFirstFrame()
    {
        InitializeReload();
        InitializeCrosshair();
        InitializePools();
    }

    /// <summary>Poses the weapon against the camera, which aiming has turned by now.</summary>
    protected override void OnLateFrame()
    {
        if (Weapon is null)
            return;

        var yaw = Owner.EulerAngles.Y;
        var (sin, cos) = MathF.SinCos(yaw * Maths.RadiansPerDegree);
        var sway = new Vector3(MathF.Sin(weaponSway.Y), MathF.Sin(weaponSway.X), 0) * SwayReach;
        var recoil = new Vector3(0.5f * sin, 0, cos) * -GunShotBounce;
        var pitch = -GunShotBounce * MuzzleRisePerBounce - weaponReloadOffset;
        Weapon.Rotation = Owner.Rotation * Rotations.Euler(pitch, gunLag - yaw, 0);
        Weapon.Position = Owner.Position + (sway + recoil) * MovementScale;
    }
}
