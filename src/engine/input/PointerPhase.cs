namespace Halvorine.Engine.Input;

/// <summary>What the finger does in the current frame.</summary>
public enum PointerPhase
{
    Up,
    Began,
    Held,
    Ended,
}
