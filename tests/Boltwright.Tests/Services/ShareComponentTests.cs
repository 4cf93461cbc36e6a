/*
 * Plays the sharing of photos in the real game, from a player at the main menu. Two tests go
 * through the buttons, and the last writes a request straight into the preferences, under the key
 * SavePic or ShareEmail, and lets the game pick it up. The outcome is read from the copies in the
 * data folder, the links that were opened, the notice on the screen and the preference, which is
 * empty once a request is dealt with.
 */
using Boltwright.Engine;

namespace Boltwright.Tests;

public sealed class ShareComponentTests : IDisposable
{
    private readonly Journey game = Journey.AtMenu();

    private IPreferences Preferences => game.World.Platform.Preferences;

    /// <summary>
    /// Reads the folder anew on each use. Screen.png does not fit the pattern, so only the kept
    /// copies count.
    /// </summary>
    private string[] Album => Directory.GetFiles(game.DataFolder, "Boltwright-*.png");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_save_keeps_a_copy_under_a_new_name_and_says_where()
    {
        game.Press("MainShare", "SavesBox0", "ShareTake", "SaveSharePhotos", "SaveSharePhotos");
        game.Wait(1);

        Assert.Equal(2, Album.Length);
        Assert.All(Album, copy => Assert.Equal(game.World.Platform.Files.Read("Screen.png"), File.ReadAllBytes(copy)));
        // The order of the files is not fixed, so the notice may name either copy.
        Assert.Contains(game.Text("ShareNoticeDetail"), Album);
        Assert.Equal("", Preferences.Get("SavePic"));
        // Within runs first and lets the time pass: the share screen must stay up throughout, and
        // the notice must be gone by the end.
        Assert.False(game.Within(5, () => !game.Visible("SaveShare")) || game.Visible("ShareNotice"));
    }

    [Fact]
    public void Mailing_keeps_a_copy_and_opens_one_draft_and_its_notice_is_in_no_later_photo()
    {
        game.Press("MainShare", "SavesBox0", "ShareTake", "SaveShareEmail");
        game.Wait(1);

        var body = "body=Build your own gun out of blocks and take me on!\r\n"
            + $"iPhone, iPad, and iPodTouch: https://apps.store.example/app/id100000001\r\n\r\n{Album.Single()}";
        // Splits before unescaping, so an escaped ampersand inside a value would not cut it in
        // two.
        var parameters = game.Links.Opened.Single().Split('&').Select(Uri.UnescapeDataString);
        Assert.Equal(["mailto:?subject=My Boltwright Photo", body], parameters);

        // Without a mail program the photo is kept all the same, and the notice still says where.
        Assert.True(game.Visible("ShareNotice"));
        Assert.Equal(
            ("No mail program to write the e-mail", Album.Single()),
            (game.Text("ShareNoticeHeadline"), game.Text("ShareNoticeDetail")));
        // Going on to take another photo hides the notice, which keeps it out of the picture.
        game.Press("ShareTake");
        Assert.False(game.Visible("ShareNotice"));
    }

    /// <summary>
    /// The cases are a file that does not exist, a path without a file name, an e-mail whose third
    /// part names a missing file, and an e-mail without the "::" separators.
    /// </summary>
    [Theory]
    [InlineData("SavePic", "/nowhere/Screen.png")]
    [InlineData("SavePic", "/")]
    [InlineData("ShareEmail", "Caption::Body::/nowhere/Screen.png")]
    [InlineData("ShareEmail", "only a caption")]
    public void A_request_that_cannot_be_met_is_cleared_with_a_notice(string key, string request)
    {
        Preferences.Set(key, request);
        game.Step();

        Assert.Equal(("The photo could not be saved.", ""), (game.Text("ShareNoticeHeadline"), Preferences.Get(key)));
        Assert.Empty(Album.Concat(game.Links.Opened));
    }
}
