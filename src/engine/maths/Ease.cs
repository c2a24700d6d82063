namespace Halvorine.Engine.Mathematics;

/// <summary>The pace of a movement.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}
