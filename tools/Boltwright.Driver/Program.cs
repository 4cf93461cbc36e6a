/*
 * Turns the command line into one run of a script. The options and the FILE argument are declared
 * first, then LaunchCommand.Run hands the parsed values to the lambda, which opens the script,
 * starts a GameDriver and lets Script.Play work through the lines. Answers go to standard output
 * and errors to standard error, so a caller can read the two apart.
 */
using System.CommandLine;

namespace Boltwright.Driver;

/// <summary>Plays a script from a file or from standard input.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all chance in the game (0).", HelpName = "N" };
        var realtime = new Option<bool>("--realtime") { Description = "Run no faster than the real game." };
        var file = new Argument<string>("FILE") { Description = "The script; without it, standard input." };
        file.Arity = ArgumentArity.ZeroOrOne;
        var command = new LaunchCommand("drive", Script.Help);
        command.Add(seed);
        command.Add(realtime);
        command.Add(file);

        return command.Run(arguments, Console.Error, (options, parsed) =>
        {
            using var script = Open(parsed.GetValue(file));
            // Locals are disposed in reverse order, so the driver is gone before its temporary
            // folder is deleted. A data folder given by the caller is not deleted here.
            using var scratch = options.DataFolder is null ? new TemporaryFolder() : null;
            using var driver = new GameDriver(new()
            {
                Launch = options with { DataFolder = options.DataFolder ?? scratch!.Path },
                Seed = parsed.GetValue(seed),
                IsRealtime = parsed.GetValue(realtime),
            });
            return new Script(driver, Console.Out).Play(script, Console.Error) ? 0 : 1;
        });
    }

    private static StreamReader Open(string? file)
    {
        try
        {
            return file is null or "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A mistyped option such as "--sed" can arrive here as the FILE, so a name with a
            // leading dash gets a hint instead of a file error.
            throw new LaunchException(file!.StartsWith('-') ? $"There is no option {file}. Try --help." : error.Message);
        }
    }
}
