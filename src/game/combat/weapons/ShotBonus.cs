/*
 * Works out how much extra attack one shot earns from the active skills, as a fraction where 0.15
 * means 15 percent. For goes through the skills once, summing the plain bonuses of Conditional and
 * noting the cap of the kill bonus, then adds the shares that scale with health, distance and
 * kills. Nothing is stored between calls: the shot's facts come in with Shot, the rest from the
 * session, level and weapon tables.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Combat;

/// <summary>What the equipped skills add to one shot, as a share of the weapon's base attack.</summary>
static class ShotBonus
{
    const int KillsPerPercent = 3;

    public static double For(in Shot shot)
    {
        double bonus = 0,
            killCap = 0;
        foreach (var skill in ActiveSkills.All)
        {
            bonus += Conditional(skill, shot);
            // Without either skill killCap stays 0, and the Math.Min below turns the kill bonus
            // off.
            if (skill is attack_1_max_15_every_5 or attack_1_max_25_every_5)
                killCap = skill == attack_1_max_15_every_5 ? 0.15 : 0.25;
        }
        // Integer division counts kills in whole threes: 10 kills give 3 and so 0.03, and 45 kills
        // reach a cap of 0.15.
        return bonus
            + ForLowHealth(shot)
            + ForCloseRange(shot)
            + Math.Min(killCap, 0.01 * (SessionData.data.TotalEnemyDown / KillsPerPercent));
    }

    static double Conditional(EquipSkills skill, in Shot shot)
    {
        var run = SessionData.data;
        // A skill whose condition fails falls through to the last arm and adds 0, as do the skills
        // that are handled elsewhere.
        return skill switch
        {
            attack_to_melee_enemies_15 when shot.Target.GetTargetType() == EnemyType.melee => 0.15,
            attack_to_melee_enemies_30 when shot.Target.GetTargetType() == EnemyType.melee => 0.3,
            attack_to_heavy_enemies_15 when shot.Target.GetTargetType() == EnemyType.heavy => 0.15,
            attack_to_heavy_enemies_30 when shot.Target.GetTargetType() == EnemyType.heavy => 0.3,
            extra_20_damage_when_hp_50 when shot.Health < 50 => 0.2,
            extra_25_damage_when_hp_25 when shot.Health < 25 => 0.25,
            extra_15_damage_to_enemies_hp_50 when shot.Target.CurrentPercent() < 50 => 0.15,
            extra_25_damage_to_enemies_hp_50 when shot.Target.CurrentPercent() < 50 => 0.25,
            more_attack_at_full_hp_15 when shot.Health >= 100 => 0.15,
            more_attack_at_full_hp_20 when shot.Health >= 100 => 0.2,
            more_attack_at_full_hp_25 when shot.Health >= 100 => 0.25,
            pistols_attack_10 when shot.IsPistol => 0.1,
            pistols_attack_20 when shot.IsPistol => 0.2,
            more_attack_when_invincible when run.ActiveInvincibility => 0.25,
            attack_to_boss_10 when LevelManager.CurrentType == LvlType.boss => 0.1,
            more_attack_when_stay_15 when run.PlayerStays => 0.15,
            more_attack_when_stay_25 when run.PlayerStays => 0.25,
            revive_attack15 when run.ReviveOnce >= 2 => 0.15,
            slow_mo_attack when run.ActiveSlowMo => 0.15,
            _ => 0,
        };
    }

    // Nothing at half health or more, all of it at none.
    static double ForLowHealth(in Shot shot) =>
        ActiveSkills.Best((lower_hp_higher_damage25, 0.25), (lower_hp_higher_damage50, 0.5))
        * Maths.InverseLerp(50, 0, (float)shot.Health);

    // All of it at 1 m, nothing at the weapon's range.
    static double ForCloseRange(in Shot shot)
    {
        var range = WeaponManager.Instance.Row(shot.Type, shot.Id).fire_distance;
        // With a range of 10, a target at 5.5 m is halfway from 1 to 10, so a best share of 0.5
        // gives 0.25.
        return ActiveSkills.Best((closer_enemy_more_attack_20, 0.5), (closer_enemy_more_attack_30, 1.0))
            * (1 - Maths.InverseLerp(1, range, shot.Distance));
    }

    /// <param name="Health">The soldier's, 0 to 100.</param>
    public readonly record struct Shot(WeaponType Type, int Id, double Health, ITarget Target, float Distance)
    {
        /// <summary>
        /// Type is tested before Id is read, since identifiers repeat between tables: 1 is a pistol
        /// among the special weapons but w1_uzi among the general ones.
        /// </summary>
        public bool IsPistol =>
            Type == WeaponType.player_spec
                ? Id == (int)WeaponPlrSpecType.w_s1_pistol
                : Type == WeaponType.player_gen
                    && (WeaponPlrType)Id
                        is WeaponPlrType.w0_pistol
                            or WeaponPlrType.w3_pistol
                            or WeaponPlrType.w5_revolver;
    }
}
