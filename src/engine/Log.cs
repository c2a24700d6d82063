using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Halvorine.Engine;

/// <summary>The game's log. Nothing written here is shown to the player.</summary>
public static partial class Log
{
    static readonly HashSet<(Type Kind, string? Trace)> reportedFaults = [];
    static ILogger logger = NullLogger.Instance;

    public static void Info(string message) => Write(logger, LogLevel.Information, message, null);

    public static void Warning(string message) => Write(logger, LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(logger, LogLevel.Error, message, cause);

    /// <summary>Reports an exception from a callback once, so that one that recurs each frame cannot flood the log.</summary>
    public static void Fault(object source, Exception exception)
    {
        // The sound threads report here too.
        lock (reportedFaults)
            if (reportedFaults.Add((exception.GetType(), exception.StackTrace)))
                Error($"{source} failed.", exception);
    }

    [LoggerMessage(Message = "{Message}")]
    static partial void Write(ILogger logger, LogLevel level, string message, Exception? cause);

    internal static void Use(ILogger target)
    {
        logger = target;
        lock (reportedFaults)
            reportedFaults.Clear();
    }
}
