/*
 * Checks how texts are looked up in a strings file, what stands in for a missing key or file, and
 * how quoted keys inside a longer text are translated. Each test starts a rig through Spanish,
 * which plants one strings file, then questions Context.Loc and reads the device log.
 */
namespace Boltwright.Tests;

public class LocTests
{
    [Fact]
    public void Entries_are_found_in_any_case_among_comments_and_the_first_of_two_wins()
    {
        // The file mixes all three line endings, and the comment's lone quote would pair with the
        // next one if comments were not skipped.
        using var rig =
            Spanish("Localizable", "// a \" comment\r\"Play\" = \"Jugar\";\r\n\"PLAY\" = \"Otra\"\nx \"Raw\" = \"a\\n\" y");
        var loc = rig.Context.Loc;

        // The backslash and n come back as two characters, undecoded, and an unknown key comes
        // back as itself.
        Assert.Equal(["Jugar", "Jugar", "a\\n", "Not There"], new[] { "play", "PLAY", "raw", "Not There" }.Select(loc.L));
        Assert.Contains(rig.Devices.Logged, line => line.StartsWith("Duplicate key 'PLAY'", StringComparison.Ordinal));
        Assert.Contains(rig.Devices.Logged, line => line.EndsWith(" - Key is: play", StringComparison.Ordinal));
    }

    /// <summary>
    /// "P2" has no entry and stands for itself, yet its capitals raise the whole text; the single
    /// letter "X" does not.
    /// </summary>
    [Theory]
    [InlineData("\"Play\"!", "Jugar!")]
    [InlineData("\"PLAY\" groß", "JUGAR GROSS")]
    [InlineData("\"X\" \"Play\" \"Play\"", "equis Jugar Jugar")]
    [InlineData("\"P2\" and \"Play\"", "P2 AND JUGAR")]
    [InlineData("5\" wide", "5\" wide")]
    public void Quoted_keys_are_translated_and_one_in_capitals_gives_capitals(string text, string expected)
    {
        using var rig = Spanish("Spanish", "\"Play\" = \"Jugar\"\n\"X\" = \"equis\"");

        Assert.Equal(expected, rig.Context.Loc.TranslateQuoted(text));
    }

    [Fact]
    public void Without_a_strings_file_keys_stand_for_their_texts()
    {
        using var rig = Spanish("Misplaced", "\"Play\" = \"Jugar\"");

        Assert.Equal("Play", rig.Context.Loc.L("Play"));
        Assert.Contains("Missing localization file!", rig.Devices.Logged);
    }

    private static InterfaceRig Spanish(string fileName, string strings) =>
        new InterfaceRig(
            new() { Language = "Spanish", BuiltIn = null, Texts = { ["Localization/Spanish/" + fileName] = strings } }).Start();
}
