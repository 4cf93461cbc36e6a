namespace Boltwright.Driver;

/// <summary>A command cannot be done, or the game failed while doing it.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
