/*
 * Tests the room where a gun is turned, zoomed and photographed, with scripted photos in place of
 * real captures. InShareRoom opens it, and AssertReadyForAPhoto checks the state to which the room
 * must return after a photo, a mail or a failed capture. Taking a photo stops the game's time and
 * hides the buttons, so both have to be restored each time.
 */
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Tests;

public class ShareRoomTests
{
    [Fact]
    public void A_swipe_leaves_the_gun_turning_until_it_runs_down_and_a_pinch_zooms_within_limits()
    {
        using var game = InShareRoom(new());
        var gun = game.Game.GunHolder!;

        game.Drag(new(500, 400), new(600, 400), frames: 4);
        Assert.True(TurnInAFrame() > 1);
        game.Wait(2);
        Assert.True(TurnInAFrame() < 0.01f);

        // Both pinches ask for more than the range allows, so the camera must come to rest at -17
        // and then at -22. The wait lets it glide there.
        foreach (var (notches, z) in new[] { (40, -17), (-80, -22) })
        {
            game.Session.Controls.Gestures.Pinch(notches);
            game.Wait(6);
            Assert.Equal(z, game.Game.Owner.Position.Z, 0.05f);
        }

        // Steps the game one frame, so each call also moves time on.
        float TurnInAFrame()
        {
            var before = gun.Rotation;
            game.Step();
            return Rotations.Angle(before, gun.Rotation);
        }
    }

    [Fact]
    public void Every_photo_shows_the_logo_and_no_buttons_and_is_previewed()
    {
        // Declared first because the photo callback reads it. The callback runs only when a photo
        // is taken, and by then the variable is set.
        Journey? game = null;
        List<(bool, bool, bool)> photos = [];
        game = InShareRoom(new()
        {
            Photo = () =>
            {
                // Notes what is visible at the moment of capture: the logo, then the two buttons,
                // hence true, false, false.
                photos.Add((game!.Visible("ShareLogo"), game.Visible("ShareBack"), game.Visible("ShareTake")));
                return Png.Encode([0, 0, 0, 255], 1, 1);
            },
        });

        using (game)
        {
            // The second photo shows that the preview left nothing behind that would spoil the
            // next.
            for (var photo = 0; photo < 2; photo++)
            {
                game.Press("ShareTake");
                game.Until("SaveShareCancel");
                Assert.True(game.Visible("Screenshot"));
                game.Press("SaveShareCancel");
                AssertReadyForAPhoto(game);
            }

            Assert.Equal([(true, false, false), (true, false, false)], photos);
        }
    }

    [Fact]
    public void Saving_keeps_the_photo_on_screen_and_mailing_closes_it_with_a_draft()
    {
        using var game = InShareRoom(new());

        game.Press("ShareTake", "SaveSharePhotos");
        game.Until(() => CopiesOfThePhoto() == 1);
        Assert.True(game.Visible("Screenshot"));

        game.Press("SaveShareEmail");
        game.Until(() => game.Links.Opened.Count > 0);
        // Single insists on one opened link. Line endings are unified because the pattern looks
        // for \n, and (?s) lets its dots run across lines.
        var draft = Uri.UnescapeDataString(Assert.Single(game.Links.Opened)).ReplaceLineEndings("\n");
        Assert.Matches(@"(?s)^mailto:.*My Boltwright Photo.*\niPhone, iPad, and iPodTouch: \S+/app/id\d+", draft);
        AssertReadyForAPhoto(game);

        // One PNG is the photo itself, so only files beyond it count as copies.
        int CopiesOfThePhoto() => Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories).Length - 1;
    }

    [Fact]
    public void After_a_failed_capture_time_runs_again_and_the_share_screen_returns()
    {
        using var game = InShareRoom(new() { Photo = () => null });

        game.Press("ShareTake");
        // After one second time still stands still, and three seconds later it must run again, so
        // a failed capture has to give up in between.
        game.Wait(1);
        Assert.Equal(0, game.World.Time.Scale);
        game.Wait(3);

        AssertReadyForAPhoto(game);
        game.Press("ShareBack");
        game.Until("Main");
    }

    [Fact]
    public void Android_has_no_photo_button()
    {
        using var game = InShareRoom(new() { AdjustPlatform = platform => platform with { Kind = PlatformKind.Android } });

        Assert.False(game.Visible("ShareTake"));
    }

    /// <summary>
    /// Opens the room with the gun in the first slot. The caller must dispose the game.
    /// </summary>
    private static Journey InShareRoom(JourneyOptions options)
    {
        var game = Journey.AtMenu(options);
        game.Press("MainShare", "SavesBox0");
        game.Until("ShareBack");
        return game;
    }

    private static void AssertReadyForAPhoto(Journey game)
    {
        Assert.Equal(1, game.World.Time.Scale);
        // Where keeps the order of this list, so the comparison shows both that the two buttons
        // are back and that the other three elements are gone.
        string[] names = ["ShareBack", "ShareTake", "ShareLogo", "Screenshot", "SaveShareCancel"];
        Assert.Equal(["ShareBack", "ShareTake"], names.Where(game.Visible));
    }
}
