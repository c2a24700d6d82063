namespace Halvorine.Levels;

/// <summary>The kinds of water.</summary>
public enum WaveType
{
    ocean,
    river,
}
