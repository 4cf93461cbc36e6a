using Boltwright.Gameplay;

namespace Boltwright.Desktop;

/// <summary>The two products that are built from this code.</summary>
public enum Edition
{
    Free,
    Pro,
}

/// <summary>A width and a height in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height);

/// <summary>What the player can choose when starting the game.</summary>
public sealed record LaunchOptions
{
    /// <summary>None for the user's own data folder.</summary>
    public string? DataFolder { get; init; }

    public ScreenSize Size { get; init; } = new(1280, 720);

    public bool IsFullscreen { get; init; }

    /// <summary>By its English name; none for the desktop's own.</summary>
    public string? Language { get; init; }

    public Edition Edition { get; init; }

    /// <summary>The store that the game takes itself to come from.</summary>
    public AndroidStorefronts Store { get; init; }

    public float MouseSensitivity { get; init; } = 1;

    /// <summary>None runs a server inside the game.</summary>
    public Uri? Server { get; init; }

    /// <exception cref="LaunchException">The folder cannot be written to.</exception>
    public DiskFiles OpenDataFolder() => DiskFiles.Open(DataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Boltwright"));
}
