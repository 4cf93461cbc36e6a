/*
 * Takes the share room through a real window: pointer drags, wheel clicks and a photo that must
 * arrive on the disk as a full picture. It covers the input and the capture that scripted gestures
 * and photos leave out.
 */
using Boltwright.Engine;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

[Collection(nameof(OpensWindow))]
public class ShareRoomWindowTests
{
    [Fact]
    public void A_drag_turns_the_gun_the_wheel_zooms_and_the_photo_reaches_the_disk()
    {
        // Without a photo callback, the picture has to come from the window's own frame, as its
        // size and colours confirm below.
        using var game = WindowJourney.Open(new() { Photo = null });
        game.PrepareVeteran();
        game.Menu();
        game.Press("MainShare", "SavesBox0");
        game.Until("ShareTake");

        var (gun, before) = (game.Game.GunHolder!, game.Game.GunHolder!.Rotation);
        game.Drag(new(200, 180), new(440, 180), frames: 4);
        Assert.True(Rotations.Angle(before, gun.Rotation) > 5);

        // Buttons 4 and 5 are the two directions of the wheel. The check reads the camera's
        // destination, so it need not wait for the glide.
        foreach (var (wheelButton, limit) in new[] { (4, -17), (5, -22) })
        {
            game.Send($"click --repeat 12 --delay 1 {wheelButton}");
            game.Until(() => game.Session.Controls.Gestures.IsIdle && game.World.Input.TouchScreen.IsIdle);
            Assert.Equal(limit, game.Game.CameraTargetDestination.Z);
        }

        game.Press("ShareTake");
        game.Press("SaveSharePhotos");
        // Two files: the photo and its saved copy.
        game.Until(() => Directory.GetFiles(game.DataFolder, "*.png", SearchOption.AllDirectories).Length == 2);
        var photo = game.Session.Screen.Decode(File.ReadAllBytes(Path.Combine(game.DataFolder, Game.PhotoFile)))!;
        Assert.Equal((WindowJourney.Size.Width, WindowJourney.Size.Height), (photo.Width, photo.Height));
        // Four bytes make a pixel, and a blank picture would have just one colour.
        Assert.True(photo.Paint().Chunk(4).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count() > 500);
    }
}
