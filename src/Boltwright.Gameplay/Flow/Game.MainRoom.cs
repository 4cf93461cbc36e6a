/*
 * Prepares the main room and its menu, and shows the logo at launch. SetupMainRoom removes the
 * guns, places the camera and starts the prize countdown. On its first run it fades in the logo,
 * and a press on that leads to ReturnToMain; later runs call ReturnToMain directly. ReturnToMain
 * is also called from other screens, so it has to undo whatever building, shooting or a chance
 * play has left set.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    public const float MusicVolume = 0.5f;

    private const float LogoDelay = 1.5f;
    private const float FastLogoSpeed = 3;
    private const int WinsBeforeRating = 2;

    private static readonly Vector3 MainRoomPosition = new(3.89f, 3.87f, -0.83f);
    private static readonly Vector3 MainRoomRotation = new(18, 0, 0);

    private bool firstOpen = true;

    private TextureElement Logo => Menus.GetTexture("LogoImage");

    private TextureElement LogoPro => Menus.GetTexture("LogoImagePro");

    /// <summary>Closes whatever is open and shows the main menu. The very first time, that starts the tutorial.</summary>
    public void ReturnToMain()
    {
        Menus.RestartMenus();
        Menus.Sho("Main");
        Menus.Sho("Ticker");
        ShowGoldTotal();

        IsBuilding = IsShooting = IsChance = false;
        SelectedSaveSlot = NoSlot;
        BlockDictionary.Clear();
        Gun2?.Destroy();
        Grids[SelectedGrid].IsActive = false;
        ShowWhetherUsable("MainUse", FontColor.UseButton);
        ShowWhetherUsable("MainShare", FontColor.ShareButton);

        // The flag and the single seed are saved before the tutorial starts, so quitting partway
        // neither repeats it nor grants the seed again.
        if (!Saver.GetBoolean(Keys.LaunchedBefore))
        {
            Saver.Set(Keys.LaunchedBefore, true);
            Saver.Set(Keys.Seeds, 1);
            Saver.Save();
            Start(Tutorial());
        }
    }

    /// <summary>
    /// Relies on a naming rule: the label of a button is named after it with "Text" added, as in
    /// MainUse and MainUseText.
    /// </summary>
    private void ShowWhetherUsable(string button, FontColor label) =>
        (Menus.GetTexture(button).Color, Menus.GetText(button + "Text").Color) =
            UsingAnySaveSlot() ? (Tints.Normal, Menus.ColorOf(label)) : (Tints.Dimmed, Tints.Dimmed);

    private void SetupMainRoom()
    {
        Start(PrizeCounter());
        Guns.Unequip();
        Gun2Opponent?.Destroy();
        GunHolder?.Destroy();
        // Position and rotation are set together with their targets, so no target from another
        // room is left to pull the camera away.
        Owner.Position = CameraTargetDestination = MainRoomPosition;
        Owner.EulerAngles = CameraTargetRotation = MainRoomRotation;
        CameraSwayFactor = CameraMoveFactor = 1;
        DoorGun.Rotation = Quaternion.Identity;

        if (firstOpen)
        {
            firstOpen = false;
            Start(nameof(ShowLogo), ShowLogo());
            SetupMoreAppsBadge();
        }
        else
        {
            ReturnToMain();
        }

        // A match that is forfeited on the way to the range has turned the music down without leaving the room.
        var isBackFromRange = Menus.LastMode != Menus.MainRoom;
        if (isBackFromRange || MenuMusic.Volume < MusicVolume)
            Menus.FadeAudio(MenuMusic, MusicVolume, speed: 1);
        // While the video gold offer stands no rating is asked for, so the two requests do not
        // meet.
        if (isBackFromRange && !OfferVideoGold)
            AskForRatingOnce();
    }

    /// <summary>
    /// Needs a win in the last game, at least two wins in all, and no more losses than wins: 2 wins
    /// to 1 loss will do, 5 to 6 will not. The flag is set before the request, so it is made once.
    /// </summary>
    private void AskForRatingOnce()
    {
        var isDoingWell = WonLastGame
            && Saver.GetInt(Keys.TotalWins) >= Math.Max(WinsBeforeRating, Saver.GetInt(Keys.TotalLosses));
        if (!isDoingWell || Saver.GetBoolean(Keys.AskedForRating))
            return;

        Saver.Set(Keys.AskedForRating, true);
        Menus.RateApp();
    }

    private void LogoWasPressed(string name)
    {
        // Pressing during the fade only hurries it: ShowLogo stops where it is, and the fast fade
        // goes on from the alpha reached. The press that opens the menu is one on the logo itself.
        if (name == "LogoControl")
        {
            Menus.Hid("LogoControl");
            Stop(nameof(ShowLogo));
            Start(ShowLogoFast());
        }
        else if (name is "LogoImage" or "LogoImagePro")
        {
            ReturnToMain();
        }
    }

    private IEnumerable<Wait> ShowLogo()
    {
        Menus.Sho("Logo");
        (Logo.Owner.IsActive, LogoPro.Owner.IsActive) = (!Settings.IsPro, Settings.IsPro);
        Logo.Alpha = LogoPro.Alpha = 0;
        yield return Wait.Seconds(LogoDelay);
        foreach (var wait in FadeInLogo(speed: 1))
            yield return wait;
        Menus.Hid("LogoControl");
    }

    private IEnumerable<Wait> ShowLogoFast() => FadeInLogo(FastLogoSpeed);

    /// <summary>
    /// Speed is alpha per second, so 3 takes a third of the time of 1. The loop watches only one
    /// logo, even when the other is the active one, so both must start from the same alpha, as
    /// ShowLogo sees to.
    /// </summary>
    private IEnumerable<Wait> FadeInLogo(float speed)
    {
        var (logo, logoPro) = (Logo, LogoPro);
        while (logo.Alpha < Tints.Normal.A)
        {
            logo.Alpha = logoPro.Alpha = Math.Min(logo.Alpha + speed * Time.Delta, Tints.Normal.A);
            yield return Wait.Frame;
        }
    }
}
