/*
 * Takes a photo of the screen, shows it for review and passes it on to be kept or mailed.
 * TakeScreen hides the buttons, captures to a file, waits for that file with the game's time
 * stopped, and then decodes it into the preview. SaveShareWasPressed answers the preview's
 * buttons. File errors are logged, and the preview is then left out.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    public const string PhotoFile = "Screen.png";

    private const float CaptureLimit = 3;
    private const float PhotoPause = 1;

    private static readonly string[] PhotoButtons = ["SaveShareCancel", "SaveShareEmail", "SaveSharePhotos"];

    public AudioClip? CameraShutter { get; set; }

    private string PhotoPath => $"{Platform.Files.Folder}/{PhotoFile}";

    private IEnumerable<Wait> TakeScreen()
    {
        PoseForPhoto(true);
        // The loop below takes the file's existence as the sign that the capture is done, so the
        // last photo has to go first. If it cannot be deleted, no preview is shown, since the file
        // might still hold the old picture.
        var isCleared = TryFiles(() => Platform.Files.Delete(PhotoFile));
        // Gives the screen a frame to be drawn without its buttons before it is captured.
        yield return Wait.Frame;

        Screen.Capture(PhotoFile);
        Audio.PlayOnce(CameraShutter);
        Time.Scale = 0;
        try
        {
            // Counts unscaled time, because with Time.Scale at 0 the scaled delta is 0 and the
            // three-second limit would not be reached.
            for (var waited = 0f; waited < CaptureLimit && !Platform.Files.Exists(PhotoFile); waited += Time.UnscaledDelta)
                yield return Wait.Frame;
        }
        finally
        {
            Time.Scale = 1;
        }

        Texture? photo = null;
        if (isCleared && TryFiles(() => photo = Screen.Decode(Platform.Files.Read(PhotoFile))) && photo is not null)
        {
            var preview = Menus.GetTexture("Screenshot");
            (preview.Texture, preview.PixelRect) = (photo, new(-ScreenCentre.X, -ScreenCentre.Y, Screen.Width, Screen.Height));
            Menus.Sho("SaveShare");
            yield return Wait.Seconds(PhotoPause);
            Menus.Hid("Share");
            Array.ForEach(PhotoButtons, Menus.Sho);
        }

        // Reached with or without a photo, so the buttons return after a failure too.
        PoseForPhoto(false);
    }

    /// <summary>A photo shows the logo and no buttons.</summary>
    private void PoseForPhoto(bool isPosing)
    {
        Menus.GetTexture("ShareBack").IsEnabled = !isPosing;
        Menus.SetShown("ShareTake", !isPosing);
        Menus.GetTexture("ShareLogo").IsEnabled = isPosing;
    }

    /// <summary>
    /// Only file and access errors become false; any other exception passes through to the caller.
    /// </summary>
    private bool TryFiles(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("Error: " + failure.Message);
            return false;
        }
    }

    /// <summary>Requests are left in the preferences, where the platform's share component picks them up.</summary>
    private void SaveShareWasPressed(string name)
    {
        if (name == "SaveSharePhotos")
            Platform.Preferences.Set("SavePic", PhotoPath);

        if (name == "SaveShareEmail")
        {
            var body = $"{Loc.L("FriendLast")}\niPhone, iPad, and iPodTouch: {Menus.AppStoreLink}";
            Platform.Preferences.Set("ShareEmail", $"My Boltwright Photo::{body}::{PhotoPath}");
        }

        // Keeping the photo leaves the preview open, so it can still be mailed afterwards. Mailing
        // or cancelling returns to the share screen.
        if (name is "SaveShareEmail" or "SaveShareCancel")
        {
            Menus.HidRec("SaveShare");
            Menus.Sho("Share");
        }
    }
}
