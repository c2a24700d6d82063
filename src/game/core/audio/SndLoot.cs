namespace Quorvane.AudioSystem;

/// <summary>Sounds of the in-level loot case.</summary>
public enum SndLoot
{
    loot_select,
    increase_drop_money,
    increase_exp,
    increase_shoot_distance,
    increase_protection,
    increase_attack,
}
