/*
 * Runs the reload gesture: a handle is dragged down at the right edge of the screen, and a long
 * enough pull refills the magazine. ReadTouches calls DragHandle while a finger is on the strip
 * and LetGoOfHandle once it is gone. DragHandle starts Reload, which waits for ReturnReloadButton
 * to bring the handle home. InitializeReload must come before all this, as it records the home
 * height that the other steps measure from.
 */
namespace Boltwright.Gameplay;

public sealed partial class Guns
{
    // Distances in pixels before the interface scale.
    public const float ReloadStripWidth = 100;
    public const float HandleZoneHeight = 120;
    public const float HandleTravel = 45;
    private const float PullToReload = 44;
    private const int SpringBackSpeed = 500;
    private const int SlowestReturn = 80;
    private const int ReturnPerReloadSpeed = 300;

    private const float HandleRestingAlpha = 0.2f;
    private const float HandleDraggedAlpha = 0.4f;
    private const float WeaponDipRate = 20;
    private const float WeaponRiseSpeed = 100;
    private const float DeepestDip = -100;

    private TextureElement reloadButton = null!;
    private TextElement? ammoFont;
    private int reloadButtonReturnPosition;
    private int reloadPositionLastFrame;

    /// <summary>The handle is being dragged.</summary>
    private bool reloadButtonActive;

    /// <summary>A finger is on the reload strip in this frame.</summary>
    private bool reloadTouch;

    /// <summary>Degrees by which the weapon is tipped; negative is down.</summary>
    private float weaponReloadOffset;

    public int AmmoRemaining
    {
        get;
        private set
        {
            field = value;
            ammoFont?.Text = Invariant.Text(value);
        }
    }

    /// <summary>The handle is on its way home after a pull, and the gun cannot fire.</summary>
    public bool IsReloading { get; private set; }

    /// <summary>The handle's height, which moves in whole pixels.</summary>
    private int ReloadButtonPosition
    {
        get => (int)reloadButton.Y;
        set => reloadButton.Y = value;
    }

    /// <summary>
    /// Zero at home and negative below it, in unscaled pixels that serve as degrees: 60 pixels down
    /// at scale 2 tips the weapon to -30.
    /// </summary>
    private float HandleDip => (ReloadButtonPosition - reloadButtonReturnPosition) / Settings.Scale;

    public IEnumerable<Wait> Reload()
    {
        if (Current is not { } gun || AmmoRemaining >= gun.MaxAmmo)
        {
            YourGunSource.PlayOnce(NoAmmo, DryClickVolume);
            yield break;
        }

        YourGunSource.PlayOnce(gun.Reload, GunVolume);
        IsReloading = true;
        HideReloadHelp();
        reloadButton.Alpha = HandleRestingAlpha;

        // A reload speed of 0 gives 80 scaled pixels a second, 0.5 gives 230 and 1 gives 380.
        var speed = (int)(gun.ReloadSpeed * ReturnPerReloadSpeed) + SlowestReturn;
        // The refill waits for the whole of ReturnReloadButton, so it comes after the weapon has
        // swung up again, later than the moment when IsReloading clears.
        yield return Wait.For(Restart(nameof(ReturnReloadButton), ReturnReloadButton(speed)));
        if (Current is not null)
            AmmoRemaining = Current.MaxAmmo;
    }

    private void InitializeReload()
    {
        reloadButton = Menus.GetTexture("ReloadButton");
        ammoFont = Menus.GetText("AmmoFont");
        reloadButtonReturnPosition = ReloadButtonPosition;
        InitializeReloadHelp();
    }

    private void ResetReload()
    {
        // A handle that came home later would bring the crosshair up over the next room's menus.
        Stop(nameof(Reload));
        Stop(nameof(ReturnReloadButton));
        ReloadButtonPosition = reloadButtonReturnPosition;
        IsReloading = reloadButtonActive = reloadTouch = false;
        (weaponReloadOffset, reloadPositionLastFrame) = (0, 0);

        if (Current is not null)
            AmmoRemaining = Current.MaxAmmo;
        // With the tilt in use, the handle stays unseen until FollowTilt fades it in. Without it,
        // FollowTilt leaves TiltedDown alone, so it is set here; DragHint animates only while it
        // is true.
        if (NeedsTilt)
            reloadButton.Alpha = 0;
        else
            TiltedDown = true;
        Restart(nameof(ShowReloadHelp), ShowReloadHelp());
    }

    private bool IsOnReloadStrip(Vector2 point) => point.X > Screen.Width - ReloadStripWidth * Settings.Scale;

    private void DragHandle(CustomTouch touch)
    {
        var (y, scale) = (touch.Position.Y, Settings.Scale);
        reloadTouch = true;
        if (y > Screen.Height - HandleZoneHeight * scale && Menus.Began(touch))
        {
            reloadButtonActive = true;
            Stop(nameof(FadeReloadHUD));
            Menus.Hid("Crosshair");
            reloadButton.Alpha = HandleDraggedAlpha;
            reloadPositionLastFrame = (int)y;
        }

        if (!reloadButtonActive)
            return;

        var dragged = (int)(ReloadButtonPosition + (y - reloadPositionLastFrame));
        // Updated even while the handle is held at its limit, so that the handle follows at once
        // when the finger turns back.
        reloadPositionLastFrame = (int)y;
        ReloadButtonPosition =
            (int)Math.Clamp(dragged, reloadButtonReturnPosition - HandleTravel * scale, reloadButtonReturnPosition);
        // At scale 2 the handle can go down 90 pixels and must pass 88. HandleTravel has to stay
        // above PullToReload, or a full pull might not count.
        if (reloadButtonReturnPosition - ReloadButtonPosition > PullToReload * scale)
        {
            Start(nameof(Reload), Reload());
            reloadTouch = false;
        }

        weaponReloadOffset = Maths.Lerp(weaponReloadOffset, HandleDip, WeaponDipRate * Time.Delta);
    }

    private void LetGoOfHandle()
    {
        // During a reload the slower return that Reload started is in charge, and a restart at 500
        // would replace it.
        if (!IsReloading)
            Restart(nameof(ReturnReloadButton), ReturnReloadButton(SpringBackSpeed));
        reloadButtonActive = false;
        reloadButton.Alpha = HandleRestingAlpha;
    }

    private IEnumerable<Wait> ReturnReloadButton(int speed)
    {
        while (ReloadButtonPosition < reloadButtonReturnPosition)
        {
            // At least a pixel, or a slow gun on a fast screen would never finish reloading.
            var next = Math.Max((int)(ReloadButtonPosition + speed * Time.Delta * Settings.Scale), ReloadButtonPosition + 1);
            ReloadButtonPosition = Math.Min(next, reloadButtonReturnPosition);
            // After a pull that fell short, the weapon comes up along with the handle. In a reload
            // it stays down until the handle is home and rises in the loop below.
            if (!IsReloading)
                weaponReloadOffset = HandleDip;
            yield return Wait.Frame;
        }

        if (IsReloading)
        {
            IsReloading = false;
            while (weaponReloadOffset < -0.01f)
            {
                // From -40 at scale 1 the rise takes 0.4 seconds, and the upper clamp stops it at
                // exactly 0.
                weaponReloadOffset =
                    Math.Clamp(weaponReloadOffset + WeaponRiseSpeed * Time.Delta * Settings.Scale, DeepestDip, 0);
                yield return Wait.Frame;
            }
        }

        Menus.Sho("Crosshair");
    }
}
