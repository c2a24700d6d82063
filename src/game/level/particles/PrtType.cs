namespace Halvorine.Levels;

/// <summary>The groups of pooled effects.</summary>
public enum PrtType
{
    enemy,
    player,
    ShootFire,
    ShootHits,
    DropCollect,
    Misc,
    Skills,
}
