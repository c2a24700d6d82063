namespace Halvorine.Combat;

/// <summary>Whose table a weapon stands in.</summary>
public enum WeaponType
{
    player_hands,
    player_gen,
    player_spec,
    enemy,
    boss,
}
