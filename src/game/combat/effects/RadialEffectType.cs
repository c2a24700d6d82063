namespace Halvorine.Combat;

/// <summary>What the countdown ring around the soldier counts.</summary>
public enum RadialEffectType
{
    invincibility,
    rage,
    slowmo,
}
