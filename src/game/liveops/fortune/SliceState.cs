namespace Halvorine.LiveOps;

/// <summary>Whether a slice of the wheel has been won today.</summary>
public enum SliceState
{
    active,
    taken,
}
