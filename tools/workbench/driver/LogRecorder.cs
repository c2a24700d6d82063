/*
 * Files each message at warning level or above under warnings or errors, holding a lock while it
 * adds so that threads can log at the same time.
 */
using Microsoft.Extensions.Logging;

namespace Halvorine.Workbench;

/// <summary>Keeps the warnings and errors that the game logs.</summary>
public sealed class LogRecorder : ILogger
{
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        // With no exception the second part comes out empty, and TrimEnd takes off the space left
        // behind it.
        lock (this)
            (logLevel == LogLevel.Warning ? Warnings : Errors).Add(
                $"{formatter(state, exception)} {exception}".TrimEnd()
            );
    }
}
