/*
 * Turns the command line into GameServerOptions, starts the server and keeps it running until the
 * token from System.CommandLine is cancelled. The exit code is 0 after an interruption and 1 after
 * an exception.
 */
using System.CommandLine;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Boltwright.Server;

/// <summary>Runs the server on its own until it is interrupted.</summary>
internal static class ServeCommand
{
    private static Task<int> Main(string[] arguments)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen. HTTPS takes its certificate from Kestrel__Certificates__Default__Path.",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5047",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the server's database.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var consent = new Option<bool>("--consent-region") { Description = "Tell games that they must ask for data consent." };

        var command = new RootCommand("The Boltwright game server.") { urls, dataFolder, consent };
        // A double underscore in an environment variable's name stands for a level of
        // configuration, so Kestrel__Certificates__Default__Path is found in the Kestrel section
        // as Certificates:Default:Path.
        command.SetAction((parsed, interrupted) => Serve(
            new GameServerOptions(parsed.GetRequiredValue(dataFolder))
            {
                Urls = parsed.GetRequiredValue(urls),
                InConsentRegion = parsed.GetValue(consent),
                Kestrel = new ConfigurationBuilder().AddEnvironmentVariables().Build().GetSection("Kestrel"),
            },
            interrupted));
        return command.Parse(arguments).InvokeAsync();
    }

    /// <summary>
    /// Without DoNotVerify, a system folder that does not exist yet comes back as an empty string,
    /// which would make this path relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Boltwright",
        "Server");

    private static async Task<int> Serve(GameServerOptions options, CancellationToken interrupted)
    {
        // Declared outside the try block so that it is disposed after the server, which can still
        // log while it shuts down.
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole());
        try
        {
            await using var server = await GameServer.StartAsync(options with { Logger = logs.CreateLogger("Server") });
            Console.WriteLine($"Listening on {server.Address}");
            // Cancellation is the normal way out. SuppressThrowing lets the cancelled delay return
            // quietly, so an interruption reaches the return below and not the catch block.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            await Console.Error.WriteLineAsync($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
