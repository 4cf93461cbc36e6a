/*
 * Runs the settings screen, where the knob's position is the only link between dragging and the
 * swipe sensitivity. ShowSettings places the knob from the current sensitivity and starts
 * SettingsSlider, which moves it with the touches frame by frame. SettingsWasPressed turns the
 * position back into a sensitivity before it handles the press. A toggle then shows the screen
 * again, and the back button stops the slider task.
 */
namespace Boltwright.Gameplay;

public sealed partial class Game
{
    // Pixels before the interface scale.
    private const float KnobHalfWidth = 16.5f;
    /// <summary>
    /// A centred knob means sensitivity 1. With a reach of 80, a drag can set 1 - 80/90 to 1 +
    /// 80/90, about 0.11 to 1.89, so it stays above zero.
    /// </summary>
    private const float KnobPerSensitivity = 90;
    private const float KnobReach = 80;

    /// <summary>The slider follows any touch this many pixels or more below the middle of the screen.</summary>
    private const float SliderBelowCentre = 57;

    private static readonly string[] SliderParts =
        ["SettingsSensitivityButton", "SettingsSensitivityBar", "SettingsSensitivityText"];

    private TextureElement SettingsSensitivityButton => Menus.GetTexture(nameof(SettingsSensitivityButton));

    /// <summary>The knob's centre from the middle of the screen, before the interface scale.</summary>
    private float Knob
    {
        // At a scale of 2, a knob at 45 gives X = (45 - 16.5) * 2 = 57, and reading it back gives
        // 57 / 2 + 16.5 = 45.
        get => SettingsSensitivityButton.X / Settings.Scale + KnobHalfWidth;
        set => SettingsSensitivityButton.X = (value - KnobHalfWidth) * Settings.Scale;
    }

    private void ShowSettings()
    {
        Menus.Sho("Settings");
        if (Platform.Vibrate is null)
            Menus.Hid("SettingsVibration");
        Menus.GetText("SettingsGyroscopeText").Text = Loc.L(Gyro.UseGyro ? "Gyroscope" : "NoGyroscope");
        Menus.GetText("SettingsVibrationText").Text = Loc.L(Guns.UseVibration ? "Vibration" : "NoVibration");
        Array.ForEach(SliderParts, part => Menus.SetShown(part, !Gyro.UseGyro));

        // The inverse of the sum in SettingsWasPressed: sensitivity 1.5 puts the knob at 45, and
        // 45 / 90 + 1 is 1.5 again. Change both together.
        Knob = (Gyro.SwipeSensitivity - 1) * KnobPerSensitivity;
        Restart(nameof(SettingsSlider), SettingsSlider());
    }

    /// <summary>Only moves the knob; the next press on this screen applies it.</summary>
    private IEnumerable<Wait> SettingsSlider()
    {
        // Ends at once while the gyroscope is in use, as the slider is hidden then; ShowSettings
        // restarts the task after a toggle.
        while (!Gyro.UseGyro)
        {
            foreach (var touch in Menus.Touches)
            {
                if ((Menus.Began(touch) || Menus.Moved(touch)) && touch.Position.Y < ScreenCentre.Y - SliderBelowCentre)
                    Knob = Math.Clamp((touch.Position.X - ScreenCentre.X) / Settings.Scale, -KnobReach, KnobReach);
            }

            yield return Wait.Frame;
        }
    }

    private void SettingsWasPressed(string name)
    {
        // Must come before the switch: once the gyroscope is turned on there, this condition fails
        // and the dragged value would be lost.
        if (!Gyro.UseGyro)
            Gyro.AdjustSwipeSensitivity(Knob / KnobPerSensitivity + 1);

        switch (name)
        {
            case "SettingsGyroscope" when Platform.HasGyroscope:
                Gyro.ToggleGyro(!Gyro.UseGyro);
                ShowSettings();
                break;
            case "SettingsVibration":
                Guns.ToggleVibration(!Guns.UseVibration);
                ShowSettings();
                break;
            case "SettingsBack":
                Stop(nameof(SettingsSlider));
                ReturnToMain();
                break;
        }
    }
}
