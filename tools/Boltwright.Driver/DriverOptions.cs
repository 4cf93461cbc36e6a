using Boltwright.Gameplay;
using Microsoft.Extensions.Logging;

namespace Boltwright.Driver;

/// <summary>How a <see cref="GameDriver"/> runs the game.</summary>
public record DriverOptions
{
    public LaunchOptions Launch { get; init; } = new();

    public int Seed { get; init; }

    public bool IsRealtime { get; init; }

    /// <summary>Starts in the main scene, as a host application would.</summary>
    public bool SkipsSplash { get; init; }

    public ILogger Logger { get; init; } = LineLogger.StandardError;

    /// <summary>Share one between games and their server to move them all together. None is a new one on the real time.</summary>
    public MovableClock? Clock { get; init; }

    /// <summary>Plays the sounds, which are otherwise only recorded.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <inheritdoc cref="Host.Web"/>
    public IWeb? Web { get; init; }

    /// <inheritdoc cref="Host.Advertising"/>
    public IAdvertising? Advertising { get; init; }

    /// <inheritdoc cref="Host.AdjustPlatform"/>
    public Func<Platform, Platform> AdjustPlatform { get; init; } = platform => platform;

    /// <inheritdoc cref="Host.AdjustProduct"/>
    public Func<ProductSettings, ProductSettings> AdjustProduct { get; init; } = product => product;

    /// <summary>Stands in for the renderer when the game photographs its screen. Giving no PNG fails the capture.</summary>
    public Func<byte[]?>? Photo { get; init; }
}
