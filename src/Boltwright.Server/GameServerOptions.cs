using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Boltwright.Server;

/// <summary>How a <see cref="GameServer"/> is set up. The defaults suit the one that runs inside the game.</summary>
public sealed record GameServerOptions(string DataFolder)
{
    /// <summary>Addresses to listen on, separated by ";". Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Receives warnings and errors only: the web server's own notes quote requests, and so device identifiers.
    /// </summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Whether the consent query answers that players must be asked about personalised advertising.</summary>
    public bool InConsentRegion { get; init; }

    /// <summary>Kestrel's standard settings, such as the certificate for HTTPS.</summary>
    public IConfiguration? Kestrel { get; init; }
}
