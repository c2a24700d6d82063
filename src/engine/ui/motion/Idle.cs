namespace Halvorine.Engine.Ui;

/// <summary>An endless little movement. It is only drawn, so it costs nothing while hidden and moves no layout.</summary>
public enum Idle
{
    None,
    Pulse,
    Bob,

    /// <summary>Rests, then rattles for a moment.</summary>
    Wobble,
}
