/*
 * Checks the key-value store: its file format, its typed reads and its behaviour when the file is
 * damaged or the disk is full. Savers opened within one test share the same in-memory devices, so
 * opening a second one plays the part of a restart that sees only what the first one saved. Values
 * must be set and then saved before a restart can find them.
 */
using System.Globalization;
using System.Text;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public class SaverTests
{
    private readonly MemoryDevices devices = new();

    /// <summary>
    /// The stored file as text. Reading it needs an earlier Save, and writing it replaces the file
    /// behind the saver's back.
    /// </summary>
    private string File
    {
        get => Encoding.UTF8.GetString(devices.Files[Saver.FileName]);
        set => devices.Files[Saver.FileName] = Encoding.UTF8.GetBytes(value);
    }

    [Fact]
    public void Values_are_written_in_one_form_under_a_German_locale_and_come_back_after_a_restart()
    {
        // The culture belongs to this test's own flow of execution.
        CultureInfo.CurrentCulture = new("de-DE");
        var saver = Opened();
        saver.Set("Int", -1234567);
        saver.Set("Float", 1 / 3f);
        saver.Set("Flag", true);
        saver.Set("Date", new DateTime(2026, 3, 4, 17, 6, 7));
        saver.Set("Name", "Пушка 銃");
        saver.Set("Erased", "");
        saver.Save();

        // A number fills the first line, and keys and values alternate on the second with a
        // backtick between them, so a last value that is empty leaves the backtick at the end.
        Assert.Matches(@"^-?\d+\nInt`-1234567`Float`0\.3333333`Flag`True`Date`03/04/2026 17:06:07`Name`Пушка 銃`Erased`\n$", File);
        var restarted = Opened();
        // The third is written with seven digits and returns as a slightly different float than 1
        // / 3f. The empty value reads as 0 after the restart, though reading one as a number
        // before a restart fails, as the next test shows.
        Assert.Equal(
            (-1234567, 0.3333333f, true, new DateTime(2026, 3, 4, 17, 6, 7), "Пушка 銃", 0),
            (restarted.GetInt("Int"), restarted.GetFloat("Float"), restarted.GetBoolean("Flag"), restarted.GetDate("Date"),
                restarted.Get("Name"), restarted.GetInt("Erased")));
    }

    [Fact]
    public void A_missing_key_has_a_default_but_a_value_of_the_wrong_kind_fails()
    {
        var saver = Opened();
        saver.Set("Empty", "");
        saver.Set("One", " +1 ");
        saver.Set("Loud", " TRUE ");

        // Keys are case-sensitive: "One" is set, but "one" still gives the default.
        Assert.Equal(
            ("", false, new DateTime(2011, 1, 1, 1, 1, 1)), (saver.Get("one"), saver.GetBoolean("x"), saver.GetDate("x")));
        Assert.Equal((1, true), (saver.GetInt("One"), saver.GetBoolean("Loud")));
        Assert.Throws<FormatException>(() => saver.GetInt("Empty"));
        Assert.Throws<FormatException>(() => saver.GetBoolean("One"));
    }

    [Theory]
    [InlineData("code", "AB`CD")]
    [InlineData("code", "AB\rCD")]
    [InlineData("co\nde", "ABCD")]
    public void Text_that_would_break_the_file_never_reaches_it(string key, string value)
    {
        var saver = Opened();
        saver.Set("Before", 1);
        saver.Set(key, value);
        saver.Set("After", 2);
        saver.Save();

        // The whole offending entry is left out, while those set before and after it are kept.
        Assert.EndsWith("\nBefore`1`After`2\n", File, StringComparison.Ordinal);
        Assert.Equal(2, Opened().GetInt("After"));
    }

    /// <summary>
    /// The first two cases alter only the value and are rejected without a log line; the last two
    /// break the file's shape and are logged.
    /// </summary>
    [Theory]
    [InlineData("`25", "`2500", false)]
    [InlineData("`25", "`2", false)]
    [InlineData("\nGold`25\n", "", true)]
    [InlineData("\nGold", "x\nGold", true)]
    public void A_damaged_file_starts_the_store_empty_and_is_kept(string intact, string damaged, bool isLogged)
    {
        var saver = Opened();
        saver.Set("Gold", 25);
        saver.Save();
        var rejected = File = File.Replace(intact, damaged);
        // The first name for a rejected copy is already taken, so the damaged file must go to the
        // second and leave this one alone.
        devices.Files[Saver.FileName + ".rejected1"] = [1];
        devices.Logged.Clear();

        var restarted = Opened();
        // Saving writes the main file anew, so only the copy can still hold the damaged text.
        restarted.Save();

        Assert.Equal(0, restarted.GetInt("Gold"));
        Assert.Equal([1], devices.Files[Saver.FileName + ".rejected1"]);
        Assert.Equal(rejected, Encoding.UTF8.GetString(devices.Files[Saver.FileName + ".rejected2"]));
        // The pattern matches a log of exactly one line that starts with "Error:"; an empty log or
        // a second line gives false.
        Assert.Equal(isLogged, devices.Logged is [['E', 'r', 'r', 'o', 'r', ':', ..]]);
    }

    [Fact]
    public void An_empty_store_is_not_damage()
    {
        Opened().Save();

        Assert.True(Opened().IsOpen);
        Assert.Equal([Saver.FileName], devices.Files.Keys);
    }

    /// <summary>
    /// The failed save leaves the values in memory, so saving again once there is room writes them.
    /// </summary>
    [Fact]
    public void A_failed_save_is_logged_and_loses_nothing()
    {
        var saver = Opened();
        saver.Set("Gold", 25);
        devices.IsDiskFull = true;
        saver.Save();
        Assert.Equal("Error: The disk is full.", devices.Logged[^1]);

        devices.IsDiskFull = false;
        saver.Save();
        Assert.Equal(25, Opened().GetInt("Gold"));
    }

    private Saver Opened()
    {
        var saver = new Saver(devices, devices.Log);
        saver.Open();
        return saver;
    }
}
