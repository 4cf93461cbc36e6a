/*
 * Feeds command lines to LaunchCommand and checks the options it hands on or the error it writes.
 * Parse runs the command with a callback in place of the game, so nothing is launched.
 */
using Boltwright.Desktop;
using Boltwright.Gameplay;

namespace Boltwright.Tests;

public sealed class LaunchCommandTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var (options, _) = Parse(
            "--data-dir here --size 960x640 --fullscreen --language german --edition pro --store amazon --mouse-sensitivity 1.5"
            + " --server https://game.example");

        // The options are compared as a whole, so an option left unread shows up as a difference.
        // The language is typed in lower case and comes back as "German".
        Assert.Equal(
            new LaunchOptions
            {
                DataFolder = "here",
                Size = new(960, 640),
                IsFullscreen = true,
                Language = "German",
                Edition = Edition.Pro,
                Store = AndroidStorefronts.Amazon,
                MouseSensitivity = 1.5f,
                Server = new("https://game.example"),
            },
            options);
    }

    /// <summary>
    /// The cases include a missing value, an upright screen, a number where an edition's name
    /// belongs, a value that isn't a number, and a server address without encryption.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size")]
    [InlineData("--size 0x0")]
    [InlineData("--size 720x1280")]
    [InlineData("--size wide")]
    [InlineData("--edition 1")]
    [InlineData("--store corner")]
    [InlineData("--mouse-sensitivity NaN")]
    [InlineData("--server http://game.example")]
    public void A_bad_option_is_named_in_one_line(string commandLine)
    {
        var (options, errors) = Parse(commandLine);

        Assert.Null(options);
        Assert.Contains(commandLine.Split(' ')[0], Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    private static (LaunchOptions? Options, string Errors) Parse(string commandLine)
    {
        using var errors = new StringWriter();
        LaunchOptions? read = null;
        var exitCode = new LaunchCommand("play", "").Run(commandLine.Split(' '), errors, (options, _) =>
        {
            read = options;
            return 0;
        });

        // The callback returns 0 and runs only for good options, so a null result must go with
        // exit code 1.
        Assert.Equal(read is null ? 1 : 0, exitCode);
        return (read, errors.ToString());
    }
}
