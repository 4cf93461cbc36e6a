namespace Boltwright.Engine;

/// <summary>The kinds of machine that the game tells apart.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
}

/// <summary>Everything outside the program: its devices, and the facts about the machine it runs on.</summary>
public sealed record Platform
{
    public required IScreen Screen { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IFiles Files { get; init; }

    public required IPreferences Preferences { get; init; }

    public required IWeb Web { get; init; }

    public required ILinks Links { get; init; }

    /// <summary>The wall clock, with the local time zone.</summary>
    public required TimeProvider Clock { get; init; }

    public required string DeviceIdentifier { get; init; }

    /// <summary>By its English name, such as "German".</summary>
    public string SystemLanguage { get; init; } = "English";

    public PlatformKind Kind { get; init; }

    public bool HasGyroscope { get; init; }

    /// <summary>Gives one short buzz; none on a device that cannot.</summary>
    public Action? Vibrate { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>Scenes are built on another thread. Off, a load always takes one frame, which keeps a run repeatable.</summary>
    public bool LoadsInBackground { get; init; }
}
