/*
 * Tests the settings screen and the profile screen: which controls appear for the device at hand,
 * what is stored when they change, and how the statistics are worked out from stored counters.
 * Each test starts at the menu and compares what is visible with the stored or live values.
 */
namespace Boltwright.Tests;

public class SettingsAndProfileTests
{
    private const string Knob = "SettingsSensitivityButton";

    [Fact]
    public void With_the_gyroscope_off_a_slider_sets_the_sensitivity_and_both_outlive_the_run()
    {
        using var game = Journey.AtMenu();
        game.Press("MainSettings");
        Assert.Equal((false, false), (game.Visible(Knob), game.Visible("SettingsVibration")));

        game.Press("SettingsGyroscope");
        var knob = game.RectOf(Knob).Centre;
        // A drag that starts away from the knob must not move it.
        game.Drag(new(900, 600), new(1000, 600));
        Assert.Equal(knob, game.RectOf(Knob).Centre);

        game.Drag(knob, knob with { X = 1200 });
        var end = game.RectOf(Knob).Centre;
        game.Press("SettingsBack");
        // A crash gives the game no orderly exit, so both settings must have been stored by then.
        game.Crash();
        game.Menu();
        game.Press("MainSettings");

        Assert.Equal(1.889f, game.Context.Gyro.SwipeSensitivity, 0.001f);
        Assert.Equal(end.X, game.RectOf(Knob).Centre.X, 0.1f);
        Assert.Equal(game.Context.Loc.L("NoGyroscope"), game.Text("SettingsGyroscopeText"));
    }

    [Fact]
    public void The_switches_offer_only_what_the_device_has()
    {
        // A Vibrate action, even one that does nothing, makes the vibration switch available.
        // Without a gyroscope, pressing its switch must leave it off and the slider in view.
        var options = new JourneyOptions { AdjustPlatform = device => device with { HasGyroscope = false, Vibrate = () => { } } };
        using var game = Journey.AtMenu(options);

        game.Press("MainSettings", "SettingsGyroscope", "SettingsVibration");

        Assert.Equal((false, true), (game.Context.Gyro.UseGyro, game.Visible(Knob)));
        Assert.Equal(game.Context.Loc.L("NoVibration"), game.Text("SettingsVibrationText"));
        Assert.Equal("false", game.World.Platform.Preferences.Get("UseVibration"));
    }

    /// <summary>
    /// The middle value on the left is wins per hundred losses, 3 * 100 / 2 = 150, and the last on
    /// the right is hits per hundred shots, 7 * 100 / 9 = 77 without the fraction. A divisor of 0
    /// counts as 1, which gives 300 and 700.
    /// </summary>
    [Theory]
    [InlineData("0", "0", "3\n300\n41", "5\n2\n700")]
    [InlineData("2", "9", "3\n150\n41", "5\n2\n77")]
    public void The_profile_shows_the_statistics(string losses, string shots, string left, string right)
    {
        using var game = Journey.AtMenu(
            ("totalWins", "3"), ("totalLosses", losses), ("BlocksDestroyed", "41"),
            ("PrizesEarned", "5"), ("friends", "2"), ("Makes", "7"), ("ShotsFired", shots));

        game.Press("MainTrophy");

        Assert.Equal((left, right), (game.Text("UserStatValuesLeft"), game.Text("UserStatValuesRight")));
        Assert.Equal(("1", "2"), (game.Text("UserLevelPrevious"), game.Text("UserLevelNext")));
        Assert.Equal(0, game.RectOf("UserFill").Width, 0.1f);
    }
}
