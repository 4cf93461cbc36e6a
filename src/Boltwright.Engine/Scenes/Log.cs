using Microsoft.Extensions.Logging;

namespace Boltwright.Engine;

/// <summary>The game's log: plain lines at three levels.</summary>
public sealed class Log(ILogger logger)
{
    public void Info(string line) => logger.LogInformation("{Line}", line);

    public void Warning(string line) => logger.LogWarning("{Line}", line);

    public void Error(string line) => logger.LogError("{Line}", line);
}
