using System.Diagnostics;
using Boltwright.Desktop;
using Boltwright.Engine;

namespace Boltwright.Benchmarks;

/// <summary>What one frame of the game cost, and what the bare frame just before it did.</summary>
/// <param name="HasShot">A bullet left a gun or arrived.</param>
internal readonly record struct FrameCost(double Milliseconds, double BareMilliseconds, long Bytes, bool HasShot);

/// <summary>
/// A <see cref="Veteran"/> in a real window, whose frames can be timed from the first step to the last pixel on screen.
/// </summary>
internal sealed class WatchedVeteran : Veteran
{
    private readonly GlWindow window;
    private readonly BareFrame bare;
    private List<FrameCost>? costs;
    private Func<bool> isWanted = () => false;

    public WatchedVeteran()
    {
        window = new(Session.Screen.Width, Session.Screen.Height);
        Renderer = new(window, World);
        bare = new(window);
    }

    public Renderer Renderer { get; }

    /// <summary>Outside a measurement, only one frame in this many is drawn, and each one in which a menu is touched.</summary>
    public int FramesPerPicture { get; init; } = 1;

    /// <summary>The bare frames are drawn in between, so that whatever else the machine is doing weighs on both alike.</summary>
    public List<FrameCost> Measure(Action play, Func<bool>? onlyWhile = null)
    {
        var measured = costs = new(capacity: 4096);
        isWanted = onlyWhile ?? (() => true);
        play();
        costs = null;
        return measured;
    }

    protected override void RunFrame()
    {
        if (costs is null || !isWanted())
        {
            base.RunFrame();
            if (World.Time.Frame % FramesPerPicture == 0 || (World.Input.Touches.Count > 0 && !IsInMatch))
                Show();
            return;
        }

        var start = Stopwatch.GetTimestamp();
        bare.Draw();
        Finish();
        var bareTime = Stopwatch.GetElapsedTime(start);

        var (bullets, bytes) = (Bullets(), GC.GetAllocatedBytesForCurrentThread());
        start = Stopwatch.GetTimestamp();
        base.RunFrame();
        Show();
        var time = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (isWanted())
            costs.Add(new(time.TotalMilliseconds, bareTime.TotalMilliseconds, bytes, HasShot: !Bullets().SequenceEqual(bullets)));
    }

    protected override void Dispose(bool disposing)
    {
        Renderer.Dispose();
        window.Dispose();
        base.Dispose(disposing);
    }

    private SceneObject[] Bullets() => [.. World.Roots.Where(root => root.Get<Trail>() is not null)];

    private void Show()
    {
        Renderer.Draw();
        Finish();
    }

    private void Finish()
    {
        window.Present();
        window.Gl.Finish();
    }
}
