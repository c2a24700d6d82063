/*
 * Works out the figures shown for an item: one main stat that depends on state and level, and a
 * list of fixed stats for weapons and grenades. Base values come from WeaponManager's rows or from
 * InventoryManager's tables by state, and NumberCalculator applies the level. Weapons and grenades
 * need an equip_id that exists in those rows.
 */
namespace Halvorine.Equipment;

/// <summary>The numbers of an item, as its screens show them.</summary>
public static class EquipStats
{
    // The spread, in thousandths, at which a gun's accuracy reads 0 %.
    const double WorstSpread = 2500;

    /// <summary>The stat that grows with the item's level and rarity.</summary>
    public static EquipSpecs MainSpec(EquipType type) => type <= EquipType.gloves ? EquipSpecs.dmg : EquipSpecs.health;

    /// <summary>
    /// Weapons and grenades scale their own base attack by state, so an epic one (index 3) starts
    /// from attack * 4. The other types ignore equip_id: epic gloves start from 40 and an epic
    /// helmet from 50, whichever item it is.
    /// </summary>
    public static double MainValue(EquipItem item)
    {
        var state = (int)item.state;
        var multiplier = InventoryManager.EquipStateInitAttackWeapon[state];
        return item.type switch
        {
            EquipType.weapon => NumberCalculator.GetFinalLvlAttack(Weapon(item).attack * multiplier, item.lvl),
            EquipType.grenade => NumberCalculator.GetFinalLvlAttack(Grenade(item).attack * multiplier, item.lvl),
            EquipType.gloves => NumberCalculator.GetFinalLvlAttack(
                InventoryManager.EquipStateInitAttack[state],
                item.lvl
            ),
            _ => NumberCalculator.GetFinalLvlHealth(InventoryManager.EquipStateInitHealth[state], item.lvl),
        };
    }

    /// <summary>What the next level adds to the main stat; 0 at the last level.</summary>
    public static double LevelGain(EquipItem item)
    {
        // Levels count from 0, so a common item with 10 levels ends at lvl 9, where 9 + 1 >= 10
        // gives no gain.
        if (item.lvl + 1 >= item.state.Levels)
            return 0;
        return MainSpec(item.type) == EquipSpecs.dmg
            ? NumberCalculator.GetLvlAttack(item.lvl)
            : NumberCalculator.GetLvlHealth(item.lvl);
    }

    /// <summary>The stats that never change.</summary>
    public static (EquipSpecs Spec, double Value)[] FixedSpecs(EquipItem item) =>
        item.type switch
        {
            EquipType.weapon => SpecsOf(Weapon(item)),
            EquipType.grenade => SpecsOf(Grenade(item)),
            _ => [],
        };

    /// <summary>
    /// Accuracy turns spread into a percentage that rises as the spread falls: 0.5 becomes 500,
    /// which lies 80 % of the way from 2500 to 0, so the value is 80.
    /// </summary>
    static (EquipSpecs, double)[] SpecsOf(WeaponData gun) =>
        [
            (EquipSpecs.rate, gun.fire_rate * 1000),
            (EquipSpecs.fire_dist, gun.fire_distance),
            (EquipSpecs.accuracy, NumberCalculator.InverseLerp(WorstSpread, 0, gun.accuracy * 1000) * 100),
            (EquipSpecs.ammo, gun.ammo_count),
            (EquipSpecs.reload, gun.reload_delay),
        ];

    static (EquipSpecs, double)[] SpecsOf(GrenadeData grenade) =>
        [
            (EquipSpecs.exp_radius, grenade.explosion_radius),
            (EquipSpecs.throw_dist, grenade.throw_distance),
            (EquipSpecs.reload, grenade.throw_delay),
        ];

    static WeaponData Weapon(EquipItem item) =>
        WeaponManager.Instance.Row(
            item.card == EquipClass.spec ? WeaponType.player_spec : WeaponType.player_gen,
            item.equip_id
        );

    /// <summary>
    /// The class value picks the list, so Grenades must hold the general line at 0 and the special
    /// line at 1.
    /// </summary>
    static GrenadeData Grenade(EquipItem item) => WeaponManager.Instance.Grenades[(int)item.card].data[item.equip_id];
}
