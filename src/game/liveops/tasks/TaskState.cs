namespace Halvorine.LiveOps;

/// <summary>How far a task or milestone has come.</summary>
public enum TaskState
{
    active,
    ready,
    taken,
}
