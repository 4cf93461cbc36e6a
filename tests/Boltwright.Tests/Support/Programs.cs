using System.Diagnostics;

namespace Boltwright.Tests;

/// <summary>Starts the built programs as processes of their own, with no audio device and by default no display.</summary>
internal static class Programs
{
    public const string Game = "Boltwright.Desktop";
    public const string Driver = "Boltwright.Driver";

    public static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null },
        };
        foreach (var (name, value) in environment.Prepend(("SDL_AUDIO_DRIVER", "none")))
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Gives the process its input and waits for its end.</summary>
    public static (int ExitCode, string[] Output, string[] Errors) Finish(this Process process, string input = "")
    {
        using (process)
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            process.StandardInput.Write(input);
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
                process.Kill();
            process.WaitForExit();
            return (process.ExitCode, output.Result.Split('\n')[..^1], errors.Result.Split('\n')[..^1]);
        }
    }

    /// <summary>Sends the signal that asks a process to end.</summary>
    public static void Terminate(this Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }
}
