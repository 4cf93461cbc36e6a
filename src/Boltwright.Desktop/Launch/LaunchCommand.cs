/*
 * Declares the game's options, parses the arguments and turns them into a LaunchOptions for the
 * program callback. Run drives it: help comes first, then the parser's own errors, then Read,
 * which passes the text options that need checking through Value and a small reader each. A reader
 * returns null for text it rejects, and Value makes that a LaunchException. Run prints the message
 * and returns 1. Options and arguments passed to Add must be there before Run, and their values
 * reach the callback through the ParseResult.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Globalization;
using Boltwright.Gameplay;
using Boltwright.Protocol;

namespace Boltwright.Desktop;

/// <summary>The command line of the game, which the driver extends. Whatever is wrong with it is said in one line.</summary>
public sealed class LaunchCommand
{
    private const int SmallestWidth = 480;
    private const int SmallestHeight = 320;
    private const int LongestSide = 8192;
    private const float HighestSensitivity = 100;

    private readonly Option<string> dataFolder = Text("--data-dir", "DIR", "Where the save file is kept.");
    private readonly Option<string> size = Text("--size", "WxH", "The screen size in pixels (1280x720).");
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the display." };
    private readonly Option<string> language = Text("--language", "NAME", "The system language, in English: German.");
    private readonly Option<string> edition = Text("--edition", "free|pro", "The edition to play (free).");
    private readonly Option<string> store = Text("--store", "google|amazon", "The store the game came from (google).");
    private readonly Option<string> sensitivity = Text("--mouse-sensitivity", "N", "How fast the mouse turns the view (1).");
    private readonly Option<string> server = Text("--server", "URL", "The game server. Without it one runs inside the game.");
    private readonly Command command;

    public LaunchCommand(string name, string description) =>
        command = new(name, description)
        {
            dataFolder, size, fullscreen, language, edition, store, sensitivity, server, new HelpOption(),
        };

    public void Add(Option option) => command.Add(option);

    public void Add(Argument argument) => command.Add(argument);

    /// <summary>Shows the help, or calls the program with its options. Gives the exit code.</summary>
    public int Run(string[] arguments, TextWriter errors, Func<LaunchOptions, ParseResult, int> program)
    {
        try
        {
            var parsed = command.Parse(arguments);
            // Help is tested before the errors, so asking for it works even when other arguments
            // are wrong.
            if (parsed.Action is HelpAction)
                return parsed.Invoke();
            // Only the first error is reported, to keep the message to one line.
            if (parsed.Errors is [var error, ..])
                throw new LaunchException($"{error.Message} Try --help.");

            // The program runs inside the try, so a LaunchException or DisplayException from the
            // running game also ends as one line and exit code 1. Other exceptions pass through.
            return program(Read(parsed), parsed);
        }
        catch (Exception error) when (error is LaunchException or DisplayException)
        {
            errors.WriteLine(error.Message);
            return 1;
        }
    }

    private static Option<string> Text(string name, string shape, string description) =>
        new(name) { HelpName = shape, Description = description };

    /// <summary>
    /// An option that was not given yields default, while text that the reader rejects throws. For
    /// ReadSize, T is itself ScreenSize?, so default is null rather than a 0x0 size, and the ?? in
    /// Read can fall back.
    /// </summary>
    private static T? Value<T>(ParseResult parsed, Option<string> option, string wanted, Func<string, T?> read) =>
        parsed.GetValue(option) is not { } text ? default
        : read(text) ?? throw new LaunchException($"{option.Name} takes {wanted}, not \"{text}\".");

    /// <summary>
    /// Enum.TryParse would also take numbers and comma lists, so "1" or "free,pro" must be stopped
    /// by the letter check. "PRO" gives Edition.Pro.
    /// </summary>
    private static T? Named<T>(string text) where T : struct, Enum =>
        text.All(char.IsAsciiLetter) && Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : null;

    /// <summary>
    /// Exactly two parts are needed, so "1x2x3" fails. Height may not exceed width, which also caps
    /// it at LongestSide: 480x480 passes, 720x1280 does not.
    /// </summary>
    private static ScreenSize? ReadSize(string text) =>
        text.Split('x', 'X') is [var across, var up]
        && Invariant.TryParse(across, out int width) && Invariant.TryParse(up, out int height)
        && width is >= SmallestWidth and <= LongestSide && height >= SmallestHeight && height <= width
            ? new(width, height)
            : null;

    /// <summary>
    /// NaN fails both comparisons and is rejected like 0; exactly 100 is accepted.
    /// </summary>
    private static float? ReadSensitivity(string text) =>
        Invariant.TryParse(text, out float value) && value is > 0 and <= HighestSensitivity ? value : null;

    private static Uri? ReadServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && ServerAddress.IsSafe(address) ? address : null;

    /// <summary>
    /// Lowercasing comes first because ToTitleCase leaves words in capitals alone: "GERMAN" becomes
    /// "german", then "German". The name is not checked against a list.
    /// </summary>
    private static string? ReadLanguage(string text) =>
        text.Length > 0 ? CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant()) : null;

    private LaunchOptions Read(ParseResult parsed)
    {
        // A fresh LaunchOptions supplies the defaults, so they are defined in one place. Language
        // and Server have no fallback here: null tells GameSession that the player did not choose.
        var usual = new LaunchOptions();
        var sizes = $"a landscape size from {SmallestWidth}x{SmallestHeight} to {LongestSide} pixels wide";
        return new()
        {
            DataFolder = parsed.GetValue(dataFolder),
            Size = Value(parsed, size, sizes, ReadSize) ?? usual.Size,
            IsFullscreen = parsed.GetValue(fullscreen),
            Language = Value(parsed, language, "the English name of a language", ReadLanguage),
            Edition = Value(parsed, edition, "free or pro", Named<Edition>) ?? usual.Edition,
            Store = Value(parsed, store, "google or amazon", Named<AndroidStorefronts>) ?? usual.Store,
            MouseSensitivity = Value(parsed, sensitivity, $"a number above 0 and up to {HighestSensitivity}", ReadSensitivity)
                ?? usual.MouseSensitivity,
            Server = Value(parsed, server, "an https address, or an http address on this machine", ReadServer),
        };
    }
}
