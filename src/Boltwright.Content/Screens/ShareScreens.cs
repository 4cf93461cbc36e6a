using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The share room's controls, all of which leave the screen for the photo, and the photo's own screen.</summary>
internal static class ShareScreens
{
    public static SceneObject Room() => Screen("Share", Depth.Menu,
    [
        Back("ShareBack"),
        TextButton("ShareTake", Place.Edge(0, -1, 336, 72), Surface.Orange, "BUTTON_PHOTO", Icon.Camera)
            .Holding(Hint("Hint_Share", Place.Edge(0, 1, 640, 44))),
        Image("ShareLogo", "ShareLogo", Place.Edge(1, -1, 288, 136)).Undrawn(),
    ]);

    /// <summary>
    /// Closing it hides the buttons because they have children; the game shows them again a second after the next photo.
    /// </summary>
    public static SceneObject Photo()
    {
        var button = Place.Edge(-1, -1, 288, 72);
        return Screen("SaveShare", Depth.Dialog,
        [
            Blank("Screenshot", Place.WholeCanvas).Forward(-1),
            .. Title("TITLE_PHOTO"),
            Back("SaveShareCancel").Holding(Text("NoLabel", BackCorner, Bold(20))).Hidden(),
            TextButton("SaveSharePhotos", button, Surface.Orange, "BUTTON_SAVE", Icon.Download).Hidden(),
            TextButton("SaveShareEmail", button.Moved(304, 0), Surface.Teal, "BUTTON_EMAIL", Icon.Mail).Hidden(),
        ]);
    }
}
