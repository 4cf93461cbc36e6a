/*
 * Starts the built game and its script driver as real processes and judges them by exit code,
 * output and the files they leave. Each test gives the process a data folder of its own or a
 * script, waits for it to finish or kills it, and then reads the result. This reaches what a
 * Journey inside the test process does not, such as the handling of signals, the system locale and
 * a death in the middle of a write.
 */
using Boltwright.Desktop;
using Boltwright.Driver;

namespace Boltwright.Tests;

/// <summary>The built programs, as processes of their own.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string SaveFile = Gameplay.Saver.FileName;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_game_draws_without_an_audio_device_and_saves_when_it_is_told_to_end()
    {
        using var display = new VirtualDisplay(new(480, 320));
        var game = Programs.Start(Programs.Game, ["--data-dir", folder.Path, "--size", "480x320"], ("DISPLAY", display.Name));

        // More than 500 different colours mean that a real picture is up and not a blank window. A
        // game that exits early ends the wait at once, so its errors are reported without the two
        // minutes passing.
        var hasDrawn = SpinWait.SpinUntil(
            () => game.HasExited || display.Pixels().Distinct().Count() > 500, TimeSpan.FromMinutes(2));
        game.Terminate();
        var (exitCode, _, errors) = game.Finish();

        Assert.True(hasDrawn && exitCode == 0, string.Join('\n', errors));
        // The save has to be there although the game was ended from outside.
        Assert.Contains("StoredDeviceID", File.ReadAllText(Path.Combine(folder.Path, SaveFile)));
    }

    [Fact]
    public void A_launch_that_cannot_work_says_why_in_one_line()
    {
        // A plain file in the place of a folder, so that "file/below" cannot be created.
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");

        foreach (var (dataFolder, reason) in new[] { ("fine", "no display"), ("file/below", "data folder") })
        {
            var game = Programs.Start(Programs.Game, ["--data-dir", Path.Combine(folder.Path, dataFolder)]);
            var (exitCode, output, errors) = game.Finish();
            Assert.Equal(1, exitCode);
            // Output and errors are joined, so a stack trace or a second message on either would
            // fail.
            Assert.Contains(reason, Assert.Single(output.Concat(errors)));
        }
    }

    [Fact]
    public void A_script_gives_its_answers_alone_and_the_same_ones_in_a_German_locale()
    {
        // The space in the name checks that the shot command takes the rest of its line as the
        // path.
        var picture = Path.Combine(folder.Path, "menu shot.png");
        var script = $"""
            # A veteran whose plant and prize are dated.
            set LaunchedBefore True
            set SwipeSensitivity 1.5
            set FarmData 1,2,01/02/2020 03:04:05
            set Currency 1234
            menu
            text TickerText  # no group separators
            visible Main
            visible Popup
            press MainSettings
            press SettingsGyroscope
            press SettingsBack
            stored SwipeSensitivity
            stored FarmData
            targets
            shot {picture}
            place 0 1 0
            text TickerText
            """;

        // German writes 1,5 and 01.02.2020, so a value formatted with the system's locale would
        // differ from the expected text.
        var driver = Programs.Start(Programs.Driver, ["--size", "480x320"], ("LC_ALL", "de_DE.UTF-8"));
        var (exitCode, output, errors) = driver.Finish(script);

        Assert.Equal(["1234", "true", "false", "1.5", "1,2,01/02/2020 03:04:05", ""], output);
        Assert.Equal((1, "Line 17: The editor is not open."), (exitCode, errors[^1]));
        Assert.True(Png.Decode(File.ReadAllBytes(picture))!.Paint().Distinct().Count() > 100);
    }

    /// <summary>
    /// Makes 200 kills in four lanes of 50, each lane with its own folder. The two values differ in
    /// letter and length, so a cut or mixed file could not pass for either.
    /// </summary>
    [Fact]
    public void A_game_killed_while_it_saves_leaves_the_old_or_the_new_store()
    {
        const int Kills = 200;
        const int Lanes = 4;
        string[] values = [new('a', 20_000), new('b', 30_000)];

        Parallel.For(0, Lanes, lane =>
        {
            using var reader = new Journey();
            var save = new FileInfo(Path.Combine(reader.DataFolder, SaveFile));
            var script = Path.Combine(reader.DataFolder, "script");
            File.WriteAllLines(script, Enumerable.Range(0, 400).Select(turn => $"set Key {values[turn % 2]}"));
            string[] arguments = ["--data-dir", reader.DataFolder, "--server", $"{GameSession.NoServer}", script];
            var moments = new Random(lane);

            for (var kill = 0; kill < Kills / Lanes; kill++)
            {
                var before = File.GetLastWriteTimeUtc(save.FullName);
                using var saver = Programs.Start(Programs.Driver, arguments);
                // The kill is aimed at the saving: it waits for the first write of this run and
                // then up to 19 milliseconds more, drawn from a generator seeded with the lane. A
                // driver that has already exited ends the wait.
                while (File.GetLastWriteTimeUtc(save.FullName) == before && !saver.HasExited)
                    Thread.Sleep(1);
                Thread.Sleep(TimeSpan.FromMilliseconds(moments.Next(20)));
                saver.Kill();
                saver.WaitForExit();

                // The reader drops what it holds in memory, so that Open has to take the value
                // from the disk. The killed process must be gone by then, or it could still be
                // writing.
                reader.Crash();
                reader.Saver.Open();
                Assert.Contains(reader.Saver.Get("Key"), values);
            }
        });
    }
}
