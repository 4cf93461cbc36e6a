using System.Diagnostics.CodeAnalysis;

namespace Boltwright.Server;

/// <summary>What the scripts and the hub accept as a player's identifier and name.</summary>
internal static class Credentials
{
    private const int MaxDeviceLength = 128;

    public static bool IsDevice([NotNullWhen(true)] string? device) =>
        device is { Length: > 0 and <= MaxDeviceLength }
        && device.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '.');

    /// <summary>The empty name is allowed: scores and practice matches are sent before the player has chosen one.</summary>
    public static bool IsName([NotNullWhen(true)] string? name) => name is not null && name == PlayerNames.Tidy(name);
}
