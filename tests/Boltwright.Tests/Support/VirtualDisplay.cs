using System.Buffers.Binary;
using System.Diagnostics;
using Boltwright.Desktop;
using Boltwright.Driver;

namespace Boltwright.Tests;

/// <summary>A private X display with a mouse and a keyboard that the test works, and a picture that it can read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ScreenSize size;
    private readonly Process server;

    public VirtualDisplay(ScreenSize size)
    {
        this.size = size;
        var arguments = $"-displayfd 1 -screen 0 {size.Width}x{size.Height}x24 -fbdir \"{folder.Path}\" -nolisten tcp -noreset";
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands, and gives what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What the display shows, as 0xRRGGBB, top row first.</summary>
    public int[] Pixels()
    {
        // The server keeps its screen in a file whose pixels come last.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var pixels = dump[^(size.Width * size.Height * sizeof(int))..];
        return [.. pixels.Chunk(sizeof(int)).Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
