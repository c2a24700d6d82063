namespace Halvorine.Combat;

/// <summary>What a hit can ask of its target besides damage.</summary>
public enum SpecTargetActions
{
    stun,
    fire,
    frost,
}
