namespace Halvorine.Combat;

/// <summary>The kind of a hit, which also picks the style of its floating number.</summary>
public enum DamageType
{
    player,
    generic,
    huge,
    dynamic,
    heal,
    info,
}
