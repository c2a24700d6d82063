/*
 * Turns the equipped skills into numbers for a run: Apply writes plain values to SessionData.data
 * and hands percentages to RandomManager. Both halves ask ActiveSkills, passing each skill
 * together with the number it contributes. The chances also read LevelManager.CurrentType, so the
 * current stage and level must be set before Apply runs.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Levels;

/// <summary>Turns the equipped skills into the values and chance windows of a run.</summary>
public static class RunSkills
{
    const float FrozenTime = 2.5f;

    public static void Apply()
    {
        SetValues(SessionData.data);
        SetChances();
    }

    static void SetValues(SessionData run)
    {
        run.RageTime = ActiveSkills.Best((rage_attack_5, 5), (rage_attack_7, 7));
        // Derived from the line above, so the order matters: a rage time above 0 grants one use,
        // and 0 grants none.
        run.RageLeft = run.RageTime > 0 ? 1 : 0;
        run.PlayerBulletFireDamage = ActiveSkills.Has(more_attack_when_enemy_fires) ? 0.3 : 0.15;
        run.MoveIncrease = ActiveSkills.Sum((movement_speed_15, 0.15f), (movement_speed_20, 0.15f));
        run.MoveIncreaseReload = 0;
        run.InRangeSpeed = ActiveSkills.Has(enemies_in_range_slowed_35) ? 0.65f : 1;
        run.ReviveOnce = ActiveSkills.Has(revive_once) ? 1 : 0;
        // A skill sum of 0.45 gives 2.5 * 1.45 = 3.625, and a sum of 0 leaves the plain 2.5.
        run.FrozenGrenadeDelay = FrozenTime * (1 + ActiveSkills.Sum((frozen_time_15, 0.15f), (frozen_time_30, 0.3f)));
    }

    static void SetChances()
    {
        var instakill = ActiveSkills.Best((instakill_non_boss_chance_2, 2), (instakill_non_boss_chance_3, 3));
        // 20 is the floor, not a bonus: a skill result of 30 replaces it, and a result of 0 still
        // leaves 20.
        Set(ChanceType.stun, Math.Max(20, ActiveSkills.Best((chance_to_stun_3, 30), (bigger_chance_to_stun, 45))));
        Set(ChanceType.frost, 50);
        Set(ChanceType.drop_cash_5x, 10);
        // A boss level forces 0 here, whichever instakill skill is equipped.
        Set(ChanceType.instakill, LevelManager.CurrentType == LvlType.boss ? 0 : instakill);
        Set(ChanceType.knock_back, ActiveSkills.Best((chance_10_to_push_enemy, 10), (chance_15_to_push_enemy, 15)));
        Set(ChanceType.lootCaseExtra, 25);
        Set(
            ChanceType.selectExtraLoot,
            ActiveSkills.Best((select_2_loots_at_once_25, 25), (select_2_loots_at_once_50, 50))
        );
        Set(ChanceType.attack2x, ActiveSkills.Best((chance_to_2x_attack_10, 10), (chance_to_2x_attack_20, 20)));
        Set(ChanceType.bulletFire, ActiveSkills.Best((chance_to_fire_enemy, 10)));
        Set(
            ChanceType.bulletExplosion,
            ActiveSkills.Best((change_to_explode_on_hit_5, 5), (change_to_explode_on_hit_10, 10))
        );
        Set(
            ChanceType.bulletExplosionOnDead,
            ActiveSkills.Best((explosion_on_enemy_dead_15, 15), (explosion_on_enemy_dead_25, 25))
        );
        Set(ChanceType.bulletFrost, ActiveSkills.Best((froze_enemies_on_hit_10, 1), (froze_enemies_on_hit_20, 2)));
    }

    static void Set(ChanceType chance, int percent) => RandomManager.InitChance(chance, percent);
}
