namespace Halvorine.LiveOps;

/// <summary>The state of a weekday card.</summary>
public enum DayState
{
    taken,
    skipped,
    ready,
    next,
}
