using Boltwright.Engine;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.Tests;

/// <summary>A world with a screen and no other device, which keeps a diary of what happens in it.</summary>
internal sealed class BareWorld : IScreen, IDisposable
{
    /// <summary>A power of two, so that sums of frame times are exact.</summary>
    public const float FrameSeconds = 1 / 64f;

    private readonly List<string> diary = [];

    public BareWorld(int width = 960, int height = 640)
    {
        (Width, Height) = (width, height);
        var platform = new Platform
        {
            Screen = this,
            Audio = null!,
            Files = null!,
            Preferences = null!,
            Web = null!,
            Links = null!,
            Clock = TimeProvider.System,
            DeviceIdentifier = "",
        };
        World = new(platform, null!, new(1), new(NullLogger.Instance));
        World.Faulted += exception => Note($"fault:{exception.Message}");
    }

    public World World { get; }

    public int Width { get; }

    public int Height { get; }

    public float Dpi => 0;

    public void Note(string entry) => diary.Add(entry);

    /// <summary>All that was noted since the last reading, separated by spaces.</summary>
    public string Read()
    {
        var entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }

    public string Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(FrameSeconds);
        return Read();
    }

    public void Capture(string fileName) => throw new NotSupportedException();

    public Texture? Decode(byte[] png) => throw new NotSupportedException();

    public void Dispose() => World.Dispose();
}

/// <summary>Base of the tests that each need a <see cref="BareWorld"/>.</summary>
public abstract class BareWorldTests : IDisposable
{
    private protected BareWorld Bare { get; } = new();

    private protected World World => Bare.World;

    public void Dispose()
    {
        Bare.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
