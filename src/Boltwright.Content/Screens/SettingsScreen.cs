using Boltwright.Engine;
using static Boltwright.Content.Elements;
using static Boltwright.Content.Lettering;
using static Boltwright.Content.Widgets;

namespace Boltwright.Content;

/// <summary>
/// The way of aiming and its sensitivity. The game moves the knob for any free touch in the lower half of the screen, so the slider
/// lies there, is no button, and has no backdrop to swallow the touch.
/// </summary>
internal static class SettingsScreen
{
    private const int KnobWidth = 66;
    private const int KnobTravel = 320;

    public static SceneObject Build()
    {
        var slider = new Place(0, -140, 640, 128);
        return Screen("Settings", Depth.Menu,
        [
            .. Page("SettingsBack", "TITLE_SETTINGS"),
            Panel(new(0, 68, 640, 256)),
            Label("LABEL_AIMING", new(0, 160, 576, 36), Bold(24, Tone.Heading)),
            TextButton("SettingsGyroscope", new(0, 92, 480, 72), Surface.Orange, icon: Icon.Mouse),
            Label("Hint_Aiming", new(0, 0, 576, 88), Prose()),
            Panel(slider, "SettingsSensitivityBar").Holding(
                Shape("Track", slider.Part(0, -20, KnobTravel + KnobWidth, 20), Surface.Well),
                Label("Label_Slow", slider.Part(-252, -20, 104, 28), Prose(20).Right),
                Label("Label_Fast", slider.Part(252, -20, 104, 28), Prose(20).Left)),
            Label("LABEL_SENSITIVITY", slider.Part(0, 32, 576, 36), Bold(24, Tone.Heading), "SettingsSensitivityText"),
            Shape("SettingsSensitivityButton", slider.Part(0, -20, KnobWidth, 48), Surface.Teal),
            TextButton("SettingsVibration", new(0, -256, 400, 64), Surface.Slate),
        ]);
    }
}
