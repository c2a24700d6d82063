using System.Runtime.InteropServices;

namespace Halvorine.App;

/// <summary>
/// Catches the system's asking the game to end from the first moment of its start, so that an end asked for while
/// it still loads is kept until the loop can end it properly, and is logged.
/// </summary>
sealed class EndRequest : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;
    volatile bool isAsked;

    public EndRequest()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask);
    }

    public bool IsAsked => isAsked;

    public PosixSignal Signal { get; private set; }

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    void Ask(PosixSignalContext signal)
    {
        Signal = signal.Signal;
        signal.Cancel = isAsked = true;
    }
}
