using System.Globalization;
using Boltwright.Engine;

namespace Boltwright.Services;

/// <summary>
/// Picks up the game's share requests from the preferences store: it keeps a copy of the photo, opens a mail draft when asked to,
/// and tells the player where the photo went. It also tells the player of any link that nothing on this machine opened, which
/// would otherwise leave a button that seems to do nothing.
/// </summary>
/// <param name="album">The folder in which photos are kept.</param>
public sealed class ShareComponent(OverlayKit kit, IFiles album) : Behaviour
{
    private const string SaveRequest = "SavePic";
    private const string MailRequest = "ShareEmail";
    private const string Failure = "The photo could not be saved.";
    private const string NoMailProgram = "No mail program to write the e-mail";
    private const string NoAppStore = "No app store on this computer";
    private const string PageNotOpened = "The page could not be opened.";

    /// <summary>The schemes of app stores' own links, which only open where that store is installed.</summary>
    private static readonly string[] AppStoreSchemes = ["amzn"];

    private Notice? notice;
    private (string Url, string Location) photoMail = ("", "");

    /// <summary>Puts the component into the world for the rest of the run.</summary>
    public static void Install(OverlayKit kit, IFiles album) =>
        kit.World.Add(new SceneObject("ShareComponent") { KeepAcrossScenes = true }.With(new ShareComponent(kit, album)));

    protected override void OnFrame()
    {
        if (Take(SaveRequest) is { } picturePath)
            Keep(picturePath);
        if (Take(MailRequest) is { } request)
            Mail(request);
        if (World.Platform.Links.TakeRefused() is { } url)
            Refused(url);
    }

    private string? Take(string key)
    {
        var request = World.Platform.Preferences.Get(key);
        if (request == "")
            return null;

        World.Platform.Preferences.Set(key, "");
        return request;
    }

    private void Mail(string request)
    {
        if (request.Split("::", 3) is not [var caption, var body, var picturePath])
        {
            Tell(Failure);
        }
        else if (Keep(picturePath) is { } location)
        {
            var text = $"{body}\n\n{location}".ReplaceLineEndings("\r\n");
            photoMail = ($"mailto:?subject={Uri.EscapeDataString(caption)}&body={Uri.EscapeDataString(text)}", location);
            World.Platform.Links.Open(photoMail.Url);
        }
    }

    private void Refused(string url)
    {
        var scheme = url.Split(':', 2)[0];
        if (scheme.Equals(Uri.UriSchemeMailto, StringComparison.OrdinalIgnoreCase))
        {
            // The photo was kept all the same, and the player still needs to know where.
            Tell(NoMailProgram, url == photoMail.Url ? photoMail.Location : "");
        }
        else
        {
            var isStore = AppStoreSchemes.Contains(scheme, StringComparer.OrdinalIgnoreCase);
            Tell(isStore ? NoAppStore : PageNotOpened);
        }
    }

    /// <returns>Where the copy is; none when it could not be made.</returns>
    private string? Keep(string picturePath)
    {
        try
        {
            // Only the game's own folder is read, whatever path a request names.
            var photo = World.Platform.Files.Read(Path.GetFileName(picturePath));
            var name = UnusedName();
            album.Write(name, photo);

            var location = Path.Combine(album.Folder, name);
            Tell("Photo saved", location);
            return location;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Failure} {exception.Message}");
            Tell(Failure);
            return null;
        }
    }

    private string UnusedName()
    {
        var now = World.Platform.Clock.GetLocalNow();
        var stem = string.Create(CultureInfo.InvariantCulture, $"Boltwright-{now:yyyy-MM-dd-HHmmss}");
        var name = $"{stem}.png";
        for (var copy = 2; album.Exists(name); copy++)
            name = string.Create(CultureInfo.InvariantCulture, $"{stem}-{copy}.png");
        return name;
    }

    private void Tell(string headline, string detail = "")
    {
        notice?.Owner.Destroy();
        notice = Notice.Show(World, kit.Translate(headline), detail);
    }
}
