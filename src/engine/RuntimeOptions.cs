using Microsoft.Extensions.Logging;

namespace Halvorine.Engine;

/// <summary>Everything that one run of the game takes from outside.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }
    public required ILogger Logger { get; init; }

    /// <summary>Seeds <see cref="Dice"/>: the same seed and input give the same run.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The remote configuration; without it, config.json in the data folder.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>HOST or HOST:PORT entries that replace the public time servers.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = [];

    /// <summary>How long a frame may block for a time server: only a run faster than real time needs to.</summary>
    public TimeSpan TimeReplyWait { get; init; }

    /// <summary>The device's time zone, and the stopwatch that times each request for network time.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Vector2 DisplaySize { get; init; } = new(720, 1280);
}
