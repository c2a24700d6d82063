using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Halvorine.Engine;

/// <summary>The game's log. Nothing written here is shown to the player.</summary>
public static class Log
{
    static readonly HashSet<(Type Kind, string? Trace)> reportedFaults = [];
    static ILogger logger = NullLogger.Instance;

    public static void Info(string message) => logger.LogInformation("{Message}", message);

    public static void Warning(string message) => logger.LogWarning("{Message}", message);

    public static void Error(string message, Exception? cause = null) => logger.LogError(cause, "{Message}", message);

    /// <summary>Reports an exception from a callback once, so that one that recurs each frame cannot flood the log.</summary>
    public static void Fault(object source, Exception exception)
    {
        // The sound threads report here too.
        lock (reportedFaults)
            if (reportedFaults.Add((exception.GetType(), exception.StackTrace)))
                Error($"{source} failed.", exception);
    }

    internal static void Use(ILogger target)
    {
        logger = target;
        lock (reportedFaults)
            reportedFaults.Clear();
    }
}
