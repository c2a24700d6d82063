namespace Halvorine.Combat;

/// <summary>The families of enemies that skills tell apart.</summary>
public enum EnemyType
{
    melee,
    combat,
    sniper,
    heavy,
    boss,
}
