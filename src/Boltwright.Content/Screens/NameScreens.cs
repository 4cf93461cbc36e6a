/*
 * Makes two dialogs from one Form, which puts the screen's name before the names of its parts, as
 * in SaveGunError. SaveGun adds a way back and a glow, and Login has neither.
 */
using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>The two dialogs that ask for a name: a gun's and the player's.</summary>
internal static class NameScreens
{
    /// <summary>
    /// Shared by the button in Form and the glow in SaveGun, so that the ring stays around the
    /// button.
    /// </summary>
    private static readonly Place Submit = new(0, -96, 288, 72);

    public static SceneObject SaveGun() => Screen("SaveGun", Depth.Dialog,
        [.. Form("SaveGun", "TITLE_GUN_NAME", "BUTTON_SAVE"), Back("SaveGunBack"), Glow("SaveGunSubmit", Submit)]);

    public static SceneObject Login() => Screen("Login", Depth.Dialog, Form("Login", "CHOOSE NAME", "BUTTON_OK"));

    private static SceneObject[] Form(string screen, string titleKey, string submitKey) =>
    [
        .. Dialog(new(0, 0, 640, 328), titleKey),
        .. Field(screen + "NameBox", screen + "Name", new(0, 32, 560, 72)),
        Text(screen + "Error", new(0, -32, 576, 32), Prose(20, Tone.Error)),
        TextButton(screen + "Submit", Submit, Surface.Orange, submitKey),
    ];
}
