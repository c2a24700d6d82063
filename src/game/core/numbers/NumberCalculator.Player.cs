namespace Quorvane.UtilsSystem;

public sealed partial class NumberCalculator
{
    const int TalentTypes = 4;

    static SessionData Session => SessionData.data;

    /// <summary>The attack of the weapon or of the grenade; 0 when there is none.</summary>
    public static double GetPlayerAttack(bool isWeapon)
    {
        var init = Common(TalentTypeGen.attack);
        if (DataInventory.data.Equipped(EquipType.gloves) is { } gloves)
            init += GetFinalLvlAttack(0, gloves.lvl); // TODO(link): InventoryManager.EquipStateInitAttack[(int)gloves.state] for the 0

        var armament = DataInventory.data.Equipped(isWeapon ? EquipType.weapon : EquipType.grenade);
        if (armament is { } item)
            init += GetFinalLvlAttack(BaseAttack(item), item.lvl); // TODO(link): * InventoryManager.EquipStateInitAttackWeapon[(int)item.state]

        if (isWeapon)
            Session.playerAttackInit = init;
        else
            Session.playerGrenadeAttackInit = init;
        return armament == null ? 0 : init + init * AttackRaise();
    }

    /// <summary>The soldier's maximum health, from his own <paramref name="value"/> up.</summary>
    public static double GetPlayerHP(double value, bool withLoots)
    {
        var init = Common(TalentTypeGen.hp) + value;
        for (var slot = EquipType.helmet; slot <= EquipType.shoes; slot++)
            if (DataInventory.data.Equipped(slot) is { } item)
                init += GetFinalLvlHealth(0, item.lvl); // TODO(link): InventoryManager.EquipStateInitHealth[(int)item.state] for the 0
        Session.playerHealthInit = init;
        return init + init * HealthRaise(withLoots);
    }

    public static double GetPlayerHeal(double value) => (Common(TalentTypeGen.heal) + value) * (1 + Epic(TalentTypeEpic.heal));

    public static double GetPlayerProtect() =>
        Common(TalentTypeGen.protect) * (1 + Epic(TalentTypeEpic.protect)) * (1 + Loot([0.0], LootType.IncreaseProtection)); // TODO(link): LootCaseManager.LootIncreaseProtection

    public static double AddPlayerAttackPercent(double percent) => Session.playerAttackInit * percent;

    public static double AddPlayerAttackGrenadePercent(double percent) => Session.playerGrenadeAttackInit * percent;

    public static double GetWeaponFireRate(double value) => Loot([1.0], LootType.IncreaseFireRate) * value; // TODO(link): LootCaseManager.LootIncreaseFireRate

    public static float GetWeaponFireDistance(float value) => Loot([1f], LootType.IncreaseShootDistance) * value; // TODO(link): LootCaseManager.LootIncreaseShootDistance

    public static float GetBulletSpeed(float value) => Loot([1f], LootType.IncreaseBulletSpeed) * value; // TODO(link): LootCaseManager.LootIncreaseBulletSpeed

    public static float GetExplosionRadiusIncrease() =>
        0.2f * Skills(EquipSkills.exp_grenade_range_20) + 0.25f * Skills(EquipSkills.exp_grenade_range_25);

    public static float GetExplosionRadiusDecrease() => 0.15f * Skills(EquipSkills.enemy_grenade_explosion_range_15);

    static double AttackRaise() =>
        Epic(TalentTypeEpic.attack)
        + 0.1 * Skills(EquipSkills.attack_10)
        + 0.15 * Skills(EquipSkills.attack_15)
        + 0.2 * Skills(EquipSkills.attack_20)
        + (Session.InGame ? Loot([0.0], LootType.IncreaseAttack) : 0); // TODO(link): LootCaseManager.LootIncreaseAttack

    static double HealthRaise(bool withLoots)
    {
        var raise = Epic(TalentTypeEpic.hp) + 0.1 * Skills(EquipSkills.hp_10) + 0.15 * Skills(EquipSkills.hp_15) + 0.25 * Skills(EquipSkills.hp_25);
        if (!withLoots)
            return raise;
        if (Session.ReviveOnce > 1)
            raise += 0.15 * Skills(EquipSkills.revive_15hp);
        return raise + Loot([0.0], LootType.IncreaseMaxHP); // TODO(link): LootCaseManager.LootIncreaseMaxHP
    }

    // Talents are bought in one sequence that cycles through the types.
    static double Common(TalentTypeGen type)
    {
        double sum = 0;
        for (var position = (int)type; position < DataUser.data.talents_status[CommonTalents]; position += TalentTypes)
            sum += GetTalentGenValue((int)type, position);
        return sum;
    }

    static double Epic(TalentTypeEpic type)
    {
        double percent = 0;
        for (var position = (int)type; position < DataUser.data.talents_status[EpicTalents]; position += TalentTypes)
            percent += GetTalentEpicValue((int)type, position);
        return percent / 100;
    }

    static double BaseAttack(EquipItem item) =>
        item.type == EquipType.weapon
            ? WeaponManager.Instance.Row(item.card == EquipClass.gen ? WeaponType.player_gen : WeaponType.player_spec, item.equip_id).attack
            : WeaponManager.Instance.Grenades[(int)item.card].data[item.equip_id].attack;

    static int Skills(EquipSkills skill) => 0; // TODO(link): count in InventoryManager.activeSkills

    static T Loot<T>(ReadOnlySpan<T> table, LootType type) => table[Math.Min(DataGame.data.GameActiveLoots[(int)type], table.Length - 1)];
}
