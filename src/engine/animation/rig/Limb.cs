namespace Halvorine.Engine.Animation;

/// <summary>An arm or a leg, named by the end that reaches for a goal.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
