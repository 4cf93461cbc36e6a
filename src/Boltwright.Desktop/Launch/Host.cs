using Boltwright.Engine;
using Boltwright.Gameplay;
using Microsoft.Extensions.Logging;

namespace Boltwright.Desktop;

/// <summary>The devices that differ between the window, the driver and a test. All else is the same in each.</summary>
public sealed record Host
{
    public required IAudioOutput Audio { get; init; }

    public required ILinks Links { get; init; }

    public required int Seed { get; init; }

    public ILogger Logger { get; init; } = LineLogger.StandardError;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Answers the game's requests in place of the network. No server is started then.</summary>
    public IWeb? Web { get; init; }

    /// <summary>Stands in for the game's own advertising.</summary>
    public IAdvertising? Advertising { get; init; }

    public bool LoadsInBackground { get; init; }

    /// <summary>Has the last word on the platform, to play another kind of machine or one whose disk fails.</summary>
    public Func<Platform, Platform> AdjustPlatform { get; init; } = platform => platform;

    /// <summary>Has the last word on the product's settings, to play a build that is set up differently.</summary>
    public Func<ProductSettings, ProductSettings> AdjustProduct { get; init; } = product => product;
}
