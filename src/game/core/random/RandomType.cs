namespace Quorvane.RandomSystem;

/// <summary>The seeded random streams, one for each purpose.</summary>
public enum RandomType
{
    lvlGeneration,
    lvlStyle,
    lvlEnemies,
    lvlDrops,
    enemySpeed,
    playerShoot,
    specialBalls,
    drops,
    gameRandom,
    stageDefencePart,
    stageEnmPart,
    stageLootPart,
    progression,
    rewards,
    rewards_random,
    hostage,
    chain_offers,
}
