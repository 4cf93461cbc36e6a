using System.Runtime.InteropServices;
using Boltwright.Content;

namespace Boltwright.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        new LaunchCommand("play", "Boltwright: build guns out of blocks, and shoot them.")
            .Run(arguments, Console.Error, (options, _) => Play(options));

    private static int Play(LaunchOptions options)
    {
        // Tried first, so that no window opens only to close again.
        options.OpenDataFolder();

        using var speakers = new Speakers();
        var host = new Host
        {
            Audio = speakers,
            Links = new SystemLinks(new(LineLogger.StandardError)),
            Seed = Random.Shared.Next(),
            LoadsInBackground = true,
        };
        options = options with { Language = options.Language ?? SystemLanguage.Read() };

        // The server and the graphics driver each take a while to start, so they start side by side.
        var assembling = Task.Run(() => new GameSession(options, host));
        var (width, height) = options.Size;
        using var window = new GlWindow(width, height, isFullscreen: options.IsFullscreen);
        using var session = assembling.GetAwaiter().GetResult();
        if (speakers.HasDevice)
            SoundBank.PrepareInBackground();

        using var loop = new WindowLoop(window, session, speakers);
        using var onInterrupt = CloseOn(PosixSignal.SIGINT);
        using var onTerminate = CloseOn(PosixSignal.SIGTERM);
        loop.Run();
        return 0;
    }

    /// <summary>Ctrl+C and logging out close the window in the usual way, so that the game saves.</summary>
    private static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        WindowLoop.AskToClose();
    });
}
