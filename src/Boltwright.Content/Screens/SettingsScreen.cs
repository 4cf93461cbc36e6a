using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The way of aiming and its sensitivity. The game moves the knob for any free touch in the lower half of the screen, so the
/// slider lies there, is no button, and has no backdrop to swallow the touch.
/// </summary>
internal static class SettingsScreen
{
    private const int KnobWidth = 66;
    private const int KnobTravel = 320;

    /// <summary>Names the keys, until the slider's own panel covers it.</summary>
    private static readonly Place Lower = new(0, -152, 640, 152);

    private static readonly (Icon Icon, string Key)[] Controls =
        [(Icon.Target, "CLICK: FIRE"), (Icon.Bullet, "R: RELOAD"), (Icon.Mouse, "ESC: FREE THE POINTER")];

    public static SceneObject Build() => Screen("Settings", Depth.Menu,
    [
        .. Page("SettingsBack", "TITLE_SETTINGS"),
        Panel(new(0, 68, 640, 256)),
        Label("LABEL_AIMING", new(0, 160, 576, 36), Bold(24, Tone.Heading)),
        TextButton("SettingsGyroscope", new(0, 92, 480, 72), Surface.Orange, icon: Icon.Mouse),
        Label("Hint_Aiming", new(0, 0, 576, 88), Prose()),
        Panel(Lower),
        .. Controls.SelectMany(Control),
        Panel(Lower, "SettingsSensitivityBar").Holding(
            Shape("Track", Lower.Part(0, -20, KnobTravel + KnobWidth, 20), Surface.Well),
            Label("Label_Slow", Lower.Part(-252, -20, 104, 28), Prose(20).Right),
            Label("Label_Fast", Lower.Part(252, -20, 104, 28), Prose(20).Left)),
        Label("LABEL_SENSITIVITY", Lower.Part(0, 36, 576, 36), Bold(24, Tone.Heading), "SettingsSensitivityText"),
        Shape("SettingsSensitivityButton", Lower.Part(0, -20, KnobWidth, 48), Surface.Teal),
        TextButton("SettingsVibration", new(0, -272, 400, 56), Surface.Slate),
    ]);

    private static SceneObject[] Control((Icon Icon, string Key) control, int index)
    {
        var cell = Lower.Part(0, 0, 196, 120).Cell(index, Controls.Length, rows: 1, gap: 10);
        return
        [
            Shape("Recess", cell, Surface.Well, new(control.Icon, 52, Y: 26)),
            Label(control.Key, cell.Part(0, -28, 180, 52), Bold(20).Wrapping),
        ];
    }
}
