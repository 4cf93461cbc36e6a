using System.Diagnostics;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>Holds a loop to a frame rate by sleeping out what is left of each frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan frameStart;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one.</summary>
    public float Wait(int framesPerSecond)
    {
        // Counting from when a frame was due keeps the rate exact. A late frame is not made up for.
        var now = watch.Elapsed;
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;

        (var last, frameStart) = (frameStart, due);
        return (float)(frameStart - last).TotalSeconds;
    }
}
