using Microsoft.Extensions.Logging;

namespace Halvorine.Workbench;

/// <summary>Keeps the warnings and errors that the game logs.</summary>
public sealed class LogRecorder : ILogger
{
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? cause,
        Func<TState, Exception?, string> format
    )
    {
        if (!IsEnabled(level))
            return;
        lock (this)
            (level == LogLevel.Warning ? Warnings : Errors).Add($"{format(state, cause)} {cause}".TrimEnd());
    }
}
