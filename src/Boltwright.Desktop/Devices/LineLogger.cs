/*
 * Turns each log entry of Information level or above into one string for the given delegate, which
 * runs on the calling thread and so must itself cope with several threads at once.
 */
using Microsoft.Extensions.Logging;

namespace Boltwright.Desktop;

/// <summary>Passes each message on as plain text, from any thread.</summary>
public sealed class LineLogger(Action<string> write) : ILogger
{
    public static LineLogger StandardError { get; } = new(line => Console.Error.WriteLine(line));

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // An exception is appended in full, stack trace included, so such an entry can span
        // several lines.
        if (IsEnabled(logLevel))
            write(exception is null ? formatter(state, null) : $"{formatter(state, exception)} {exception}");
    }
}
