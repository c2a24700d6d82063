namespace Halvorine.Combat;

/// <summary>The projectile pools. Those before <see cref="enemy"/> are aimed at enemies.</summary>
public enum ShootingType
{
    player_hands,
    player_gen,
    player_spec,
    player_grenade_gen,
    player_grenade_spec,
    enemy,
    boss,
}
