/*
 * Turns the inventory into what the soldier holds and wears. The refresh methods look up the
 * equipped item and pass its table key to the weapon or grenade logic, and VerifyHighlightEffects
 * picks the glove and shoe materials from the active skills. Nothing here watches the inventory,
 * so a change shows only once the matching method is called again.
 */
namespace Halvorine.Player;

public partial class MainPlayer
{
    /// <summary>
    /// Positions in rends, which runs body, head, gloves, shoes; the array needs at least four
    /// entries.
    /// </summary>
    const int GlovesRenderer = 2;
    const int ShoesRenderer = 3;

    // The skills that change how gloves and shoes look, in the order of their materials.
    static readonly EquipSkills[] GloveLooks =
    [
        EquipSkills.shooting_accuracy_20,
        EquipSkills.reload_time_20,
        EquipSkills.cash_x2_once_collected,
        EquipSkills.select_2_loots_at_once_25,
    ];
    /// <summary>
    /// A skill's place here is its index into MatShoes, so both must keep the same order and a new
    /// skill needs a material at the same place.
    /// </summary>
    static readonly EquipSkills[] ShoeLooks =
    [
        EquipSkills.movement_speed_15,
        EquipSkills.more_shooting_range_when_stay_25,
        EquipSkills.chance_10_to_push_enemy,
        EquipSkills.less_player_push_25,
        EquipSkills.lower_hp_higher_damage25,
        EquipSkills.more_attack_when_stay_15,
    ];

    /// <summary>The table row of the equipped weapon, or of the bare hands.</summary>
    public static (WeaponType Type, int Id) EquippedWeapon =>
        InventoryManager.EquippedItem(EquipType.weapon) is { } item
            ? (item.card == EquipClass.spec ? WeaponType.player_spec : WeaponType.player_gen, item.equip_id)
            : (WeaponType.player_hands, 0);

    public void RefreshPlayerWeapon()
    {
        var (type, id) = EquippedWeapon;
        weapon.ApplyNewWeapon(type, id);
    }

    public void RefreshPlayerGrenade()
    {
        // With no grenade equipped the old one has to be taken away, since nothing would replace
        // it.
        if (InventoryManager.EquippedItem(EquipType.grenade) is { } item)
            grenade.ApplyNewGrenade(item.equip_id, (int)item.card);
        else
            grenade.RemoveGrenade();
    }

    public void StartShooting() => weapon.StartShooting(control.MyTarget!);

    /// <summary>
    /// UpdateTarget sets MyTarget before it calls this; the other way round the gun would keep the
    /// previous target.
    /// </summary>
    public void RefreshShooting() => weapon.RefreshTarget(control.MyTarget!);

    public void IncreasePlayerAttack() => weapon.UpdateWeapon();

    public void IncreasePlayerFireRate() => weapon.UpdateWeapon();

    public void IncreaseAmmoCount() => weapon.RefreshBulletCount();

    public void VerifyHighlightEffects()
    {
        var looks = SkillEffectsManager.Instance;
        rends[GlovesRenderer].Material = LookOf(GloveLooks, looks.MatGloves, looks.MatNone);
        rends[ShoesRenderer].Material = LookOf(ShoeLooks, looks.MatShoes, looks.MatNone);
    }

    static Material LookOf(EquipSkills[] skills, Material[] materials, Material plain)
    {
        // The last active skill that is in the list decides the look. For gloves, reload_time_20,
        // movement_speed_15, cash_x2_once_collected give 1, -1, 2, so material 2 is used; with no
        // match the -1 leads to the plain one.
        var index = InventoryManager
            .activeSkills.Select(skill => Array.IndexOf(skills, skill))
            .LastOrDefault(found => found >= 0, -1);
        return index < 0 ? plain : materials[index];
    }

    void BeginWeapons()
    {
        grenade.StartShooting();
        weapon.UpdateWeapon();
        weapon.ReloadWeapon(true);
    }
}
