/*
 * Checks the settings fixed when the interface starts: screen scale and image suffix, language,
 * device identifier, and the edition and storefront. Each test describes a device to an
 * InterfaceRig, starts it and reads the settings from its context. Where something must outlive a
 * restart, a second rig is given the first one's files.
 */
using Boltwright.Content;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class SettingsTests
{
    /// <summary>
    /// The scales agree with the smaller of width / 480 and height / 320: 960 by 720 gives 2 rather
    /// than 2.25, and 1280 by 800 gives 2.5 rather than 2.67.
    /// </summary>
    [Theory]
    [InlineData(480, 320, 1, "", 1, 1)]
    [InlineData(960, 640, 2, "@2x", 2, 5)]
    [InlineData(960, 720, 2, "@2x", 2, 5)]
    [InlineData(1280, 800, 2.5f, "@2x~ipad", 4, 5)]
    public void The_screen_fixes_scale_suffix_and_quality(
        int width, int height, float scale, string suffix, int factor, int quality)
    {
        using var rig = new InterfaceRig(new() { Width = width, Height = height }).Start();
        var settings = rig.Context.Settings;

        Assert.Equal((scale, suffix, factor, quality, 163f),
            (settings.Scale, settings.Suffix, settings.SuffixInteger, settings.Quality, settings.DPI));
    }

    /// <summary>
    /// Italian has no texts and falls back to English. The traditional script turns only Chinese to
    /// English; Japanese stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Spanish", false, "Spanish")]
    [InlineData("Italian", false, "English")]
    [InlineData("Chinese", false, "Chinese")]
    [InlineData("Chinese", true, "English")]
    [InlineData("Japanese", true, "Japanese")]
    public void The_language_is_the_systems_where_there_are_texts_for_it(string system, bool isTraditional, string expected)
    {
        using var rig = new InterfaceRig(new() { Language = system }).Start();
        if (isTraditional)
            rig.Camera.Send("ReceiveLanguage", "zh-Hant");
        // The text sent here names no language, and the result still follows the system's.
        rig.Camera.Send("SetLanguage", "ignored");

        Assert.Equal(expected, rig.Context.Settings.Language);
    }

    /// <summary>
    /// The hyphen and the colon are dropped from the identifier, while the underscore and the dot
    /// stay.
    /// </summary>
    [Fact]
    public void The_first_identifier_is_saved_when_focus_is_lost_and_outlives_a_new_one()
    {
        using var first = new InterfaceRig(new() { Identifier = "ab-12:c_d.e" }).Start();
        Assert.Single(first.Devices.Logged, line => line.StartsWith("Error: ", StringComparison.Ordinal));
        // Losing focus is what writes the identifier to the files that the second rig shares, so
        // this must come before that rig starts.
        first.World.SetFocus(false);

        using var second = new InterfaceRig(new() { Identifier = "other", Files = first.Devices.Files }).Start();
        Assert.Equal("ab12c_d.e", second.Context.Settings.DeviceID);
    }

    /// <summary>
    /// With no built-in texts at all, the free name and the Google store are used and the lack is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(false, "Boltwright", AndroidStorefronts.Google)]
    [InlineData(true, "Boltwright Pro", AndroidStorefronts.Amazon)]
    [InlineData(null, "Boltwright", AndroidStorefronts.Google)]
    public void Built_in_texts_choose_edition_and_store(bool? isPro, string name, AndroidStorefronts storefront)
    {
        using var rig =
            new InterfaceRig(new() { BuiltIn = isPro is null ? null : new BuiltInResources(isPro.Value, storefront) }).Start();

        Assert.Equal((name, storefront), (rig.Context.App.Name, rig.Menus.AndroidStorefront()));
        Assert.Equal(
            isPro is null, rig.Devices.Logged.Exists(line => line.StartsWith("Missing Android", StringComparison.Ordinal)));
    }
}
