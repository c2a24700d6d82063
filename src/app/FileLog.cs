using Microsoft.Extensions.Logging;

namespace Halvorine.App;

/// <summary>Writes halvorine.log. Each start begins it anew and keeps the last one beside it.</summary>
sealed class FileLog : ILogger
{
    readonly string path;
    readonly Lock gate = new();

    public FileLog(string folder)
    {
        path = Path.Combine(folder, "halvorine.log");
        if (File.Exists(path))
            Attempt(() => File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true));
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? cause,
        Func<TState, Exception?, string> format
    )
    {
        var line = $"{DateTime.Now:s} {level}: {format(state, cause)} {cause}".TrimEnd();
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine($"{level}: {format(state, cause)}");
        lock (gate)
            Attempt(() => File.AppendAllLines(path, [line]));
    }

    static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not end the game, and there is nowhere left to report it.
        }
    }
}
