/*
 * Runs a loopback time server whose clock starts at a chosen moment and advances at normal speed.
 * Run settles the starting time in UTC, gives the server a clock built on a stopwatch, then blocks
 * until an interrupt or terminate signal arrives. The server answers on its own thread meanwhile,
 * so the command's thread has only to wait.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Halvorine.Workbench;

/// <summary>Serves the time on loopback until stopped, so that the real executable can be run on any date.</summary>
sealed class TimeServerCommand : WorkbenchCommand
{
    readonly Option<int> port = new("--port") { Description = "The UDP port.", Required = true };
    readonly Option<DateTime?> start = new("--start")
    {
        Description = "The ISO date and time to begin at; UTC unless it says otherwise.",
    };

    public TimeServerCommand()
        : base("timeserver", "Answers time requests on 127.0.0.1 until stopped.")
    {
        Add(port);
        Add(start);
    }

    protected override (object Report, bool Passed) Run(ParseResult arguments, DriverOptions options)
    {
        var begin = arguments.GetValue(start) ?? DateTime.UtcNow;
        // A time given with an offset can arrive as local time and is converted here. One of
        // unspecified kind is left alone and so counts as UTC.
        if (begin.Kind == DateTimeKind.Local)
            begin = begin.ToUniversalTime();

        // Elapsed time comes from the stopwatch, not the system clock, so changing the machine's
        // date does not move the served time.
        var running = Stopwatch.StartNew();
        using var server = new LoopbackTimeServer(() => begin + running.Elapsed, arguments.GetValue(port));
        // The address comes from the bound socket, so it shows the real port even when 0 was asked
        // for.
        Console.WriteLine($"Serving the time on {server.Address}.");
        WaitForStopSignal();
        return (new { server.Requests }, true);
    }

    static void WaitForStopSignal()
    {
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stopped.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal's default action keeps the process alive, so that Run can
            // return its report and dispose of the server.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
