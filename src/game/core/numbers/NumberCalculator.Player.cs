/*
 * Works out the player's combat numbers from talents, equipped items, their skills and collected
 * loot. Attack and health first sum flat amounts, then raise that sum by shares that are added
 * together, not compounded. Both leave the flat sum in the session, and the AddPlayerAttack
 * methods take their percentages from it, so GetPlayerAttack has to run for the same kind of
 * armament before them.
 */
using System.Runtime.InteropServices;

namespace Quorvane.UtilsSystem;

public sealed partial class NumberCalculator
{
    static SessionData Session => SessionData.data;

    /// <summary>The attack of the weapon or of the grenade; 0 when there is none.</summary>
    public static double GetPlayerAttack(bool isWeapon)
    {
        var init = Common(TalentTypeGen.attack);
        if (InventoryManager.EquippedItem(EquipType.gloves) is { } gloves)
            init += GetFinalLvlAttack(InventoryManager.EquipStateInitAttack[(int)gloves.state], gloves.lvl);

        var armament = InventoryManager.EquippedItem(isWeapon ? EquipType.weapon : EquipType.grenade);
        if (armament is { } item)
            init += GetFinalLvlAttack(
                BaseAttack(item) * InventoryManager.EquipStateInitAttackWeapon[(int)item.state],
                item.lvl
            );

        // The flat sum is stored even with an empty slot, when it still holds talents and gloves
        // although the method returns 0.
        if (isWeapon)
            Session.playerAttackInit = init;
        else
            Session.playerGrenadeAttackInit = init;
        // A sum of 100 with one attack_10, one attack_15 and no other raise gives 100 + 100 * 0.25
        // = 125.
        return armament == null ? 0 : init + init * AttackRaise();
    }

    /// <summary>The soldier's maximum health, from his own <paramref name="value"/> up.</summary>
    public static double GetPlayerHP(double value, bool withLoots)
    {
        var init = Common(TalentTypeGen.hp) + value;
        // Walks the enum's numeric order, so whatever type lies between helmet and shoes counts
        // towards health.
        for (var slot = EquipType.helmet; slot <= EquipType.shoes; slot++)
            if (InventoryManager.EquippedItem(slot) is { } item)
                init += GetFinalLvlHealth(InventoryManager.EquipStateInitHealth[(int)item.state], item.lvl);
        Session.playerHealthInit = init;
        return init + init * HealthRaise(withLoots);
    }

    public static double GetPlayerHeal(double value) =>
        (Common(TalentTypeGen.heal) + value) * (1 + Epic(TalentTypeEpic.heal));

    /// <summary>
    /// The two raises compound here: 20 with an epic share of 0.1 and a loot share of 0.1 gives 20
    /// * 1.1 * 1.1 = 24.2.
    /// </summary>
    public static double GetPlayerProtect() =>
        Common(TalentTypeGen.protect)
        * (1 + Epic(TalentTypeEpic.protect))
        * (1 + Loot(LootCaseManager.LootIncreaseProtection, LootType.IncreaseProtection));

    /// <summary>
    /// Taken from the sum before raises: 0.1 of a sum of 100 is 10, even when the raised attack is
    /// 125.
    /// </summary>
    public static double AddPlayerAttackPercent(double percent) => Session.playerAttackInit * percent;

    public static double AddPlayerAttackGrenadePercent(double percent) => Session.playerGrenadeAttackInit * percent;

    /// <summary>
    /// The table entry is the whole factor, not a share on top of 1, so an entry of 1 leaves the
    /// value unchanged.
    /// </summary>
    public static double GetWeaponFireRate(double value) =>
        Loot(LootCaseManager.LootIncreaseFireRate, LootType.IncreaseFireRate) * value;

    public static float GetWeaponFireDistance(float value) =>
        Loot(LootCaseManager.LootIncreaseShootDistance, LootType.IncreaseShootDistance) * value;

    public static float GetBulletSpeed(float value) =>
        Loot(LootCaseManager.LootIncreaseBulletSpeed, LootType.IncreaseBulletSpeed) * value;

    public static float GetExplosionRadiusIncrease() =>
        0.2f * Skills(EquipSkills.exp_grenade_range_20) + 0.25f * Skills(EquipSkills.exp_grenade_range_25);

    public static float GetExplosionRadiusDecrease() => 0.15f * Skills(EquipSkills.enemy_grenade_explosion_range_15);

    static double AttackRaise() =>
        Epic(TalentTypeEpic.attack)
        + 0.1 * Skills(EquipSkills.attack_10)
        + 0.15 * Skills(EquipSkills.attack_15)
        + 0.2 * Skills(EquipSkills.attack_20)
        + (Session.InGame ? Loot(LootCaseManager.LootIncreaseAttack, LootType.IncreaseAttack) : 0);

    /// <summary>
    /// Without loots the revive bonus is left out too, not just the loot share.
    /// </summary>
    static double HealthRaise(bool withLoots)
    {
        var raise =
            Epic(TalentTypeEpic.hp)
            + 0.1 * Skills(EquipSkills.hp_10)
            + 0.15 * Skills(EquipSkills.hp_15)
            + 0.25 * Skills(EquipSkills.hp_25);
        if (!withLoots)
            return raise;
        if (Session.ReviveOnce > 1)
            raise += 0.15 * Skills(EquipSkills.revive_15hp);
        return raise + Loot(LootCaseManager.LootIncreaseMaxHP, LootType.IncreaseMaxHP);
    }

    static double Common(TalentTypeGen type) => Talents.GetTalentValue(type);

    // As a share of the stat that it raises.
    static double Epic(TalentTypeEpic type) => Talents.GetTalentValue(type, initValue: 1);

    /// <summary>
    /// Any weapon class other than gen reads the player_spec table, and any item that is not a
    /// weapon is looked up as a grenade.
    /// </summary>
    static double BaseAttack(EquipItem item) =>
        item.type == EquipType.weapon
            ? WeaponManager
                .Instance.Row(
                    item.card == EquipClass.gen ? WeaponType.player_gen : WeaponType.player_spec,
                    item.equip_id
                )
                .attack
            : WeaponManager.Instance.Grenades[(int)item.card].data[item.equip_id].attack;

    /// <summary>
    /// Counts repeats, so a skill listed twice raises its stat twice.
    /// </summary>
    static int Skills(EquipSkills skill) => CollectionsMarshal.AsSpan(InventoryManager.activeSkills).Count(skill);

    /// <summary>
    /// The active entry for the loot type is the index into the table, so it must stay below the
    /// table's length.
    /// </summary>
    static T Loot<T>(T[] table, LootType type) => table[DataGame.data.GameActiveLoots[(int)type]];
}
