/*
 * Checks how weapons and skills combine: damage bonuses, pellets, magazines, reloads, chances and
 * armour. The shooting tests equip a weapon with its skills through Arm, fire at a dummy with
 * ShootOnce and compare the returned hits, where 1 is plain damage; the reload and magazine tests
 * let game time run and watch Gun. The chance and armour tests fire nothing: they put skills on
 * with Wear and question RandomManager and SkillsManager directly. The tables run within one test
 * on shared session state, so what a case depends on is set before it is measured.
 */
using static Halvorine.Combat.WeaponPlrType;
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Tests;

public sealed class WeaponTests : FiringRange
{
    // With nobody near, the soldier would reload after every shot.
    public WeaponTests() => Arena.Release(WeaponEnmType.knife, 0, -9, AIType.sleeping);

    static SessionData State => SessionData.data;

    /// <summary>
    /// Fires twice per case with the skill already worn: first with its condition unmet, which must
    /// give exactly 1, then after the condition is brought about, which must give 1 plus the bonus.
    /// At 90 kills both kill-count skills stand at their caps, 0.15 and 0.25, while 32 kills leave
    /// the smaller one below its cap.
    /// </summary>
    [Fact]
    public void Each_attack_skill_adds_its_share_when_its_condition_holds_and_only_then()
    {
        var dummy = Ground.AddDummy(0, 6);
        void Health(double share) => Ground.Soldier.RestoreHealth(share, withRetainHP: false);
        (EquipSkills Skill, Action Condition, double Bonus)[] cases =
        [
            (attack_to_melee_enemies_15, () => dummy.Type = EnemyType.melee, 0.15),
            (attack_to_melee_enemies_30, () => dummy.Type = EnemyType.melee, 0.3),
            (attack_to_heavy_enemies_15, () => dummy.Type = EnemyType.heavy, 0.15),
            (attack_to_heavy_enemies_30, () => dummy.Type = EnemyType.heavy, 0.3),
            (extra_20_damage_when_hp_50, () => Health(0.49), 0.2),
            (extra_25_damage_when_hp_25, () => Health(0.24), 0.25),
            (extra_15_damage_to_enemies_hp_50, () => dummy.Percent = 49, 0.15),
            (extra_25_damage_to_enemies_hp_50, () => dummy.Percent = 49, 0.25),
            (more_attack_at_full_hp_15, () => Health(1), 0.15),
            (more_attack_at_full_hp_20, () => Health(1), 0.2),
            (more_attack_at_full_hp_25, () => Health(1), 0.25),
            (pistols_attack_10, () => Arm(w0_pistol, pistols_attack_10), 0.1),
            (pistols_attack_20, () => Arm(w0_pistol, pistols_attack_20), 0.2),
            (more_attack_when_invincible, () => State.ActiveInvincibility = true, 0.25),
            (more_attack_when_stay_15, () => State.PlayerStays = true, 0.15),
            (more_attack_when_stay_25, () => State.PlayerStays = true, 0.25),
            (revive_attack15, () => State.ReviveOnce = 2, 0.15),
            (slow_mo_attack, () => State.ActiveSlowMo = true, 0.15),
            (attack_1_max_15_every_5, () => State.TotalEnemyDown = 32, 0.1),
            (attack_1_max_15_every_5, () => State.TotalEnemyDown = 90, 0.15),
            (attack_1_max_25_every_5, () => State.TotalEnemyDown = 90, 0.25),
            (lower_hp_higher_damage25, () => Health(0.1), 0.2),
            (lower_hp_higher_damage50, () => Health(0.25), 0.25),
        ];

        foreach (var (skill, condition, bonus) in cases)
        {
            (dummy.Type, dummy.Percent, State.TotalEnemyDown) = (EnemyType.combat, 100, 0);
            // Undoes the conditions of earlier cases, which would otherwise already hold at the
            // first shot.
            State.PlayerStays = State.ActiveSlowMo = State.ActiveInvincibility = false;
            // 80 per cent is neutral ground: not full, so the full-health bonus is off, and above
            // the 50 and 25 per cent limits of the low-health ones.
            Health(0.8);
            // The rifle also serves the pistol skills as their unmet condition; their Condition
            // then swaps in the pistol with the same skill.
            Arm(w4_ak47, skill);
            var without = ShootOnce(dummy).Single();
            condition();
            // The skill is on both sides of the comparison only so that a failure names it.
            Assert.Equal((skill, 1, Math.Round(1 + bonus, 2)), (skill, without, ShootOnce(dummy).Single()));
        }
    }

    /// <summary>
    /// Both skills are worn at once. Two away, the bonus is near its height, hence a range and not
    /// an exact figure; ten away, nothing may be left of it.
    /// </summary>
    [Fact]
    public void The_close_range_bonus_fades_with_distance()
    {
        Arm(w4_ak47, closer_enemy_more_attack_20, closer_enemy_more_attack_30);
        Assert.InRange(ShootOnce(Ground.AddDummy(-2, 0)).Single(), 1.8, 2);
        Assert.Equal([1], ShootOnce(Ground.AddDummy(0, 10)));
    }

    [Fact]
    public void Pellet_skills_add_to_pellet_weapons_only()
    {
        // Close enough for the whole spread to hit, since the test counts pellets by their hits.
        var dummy = Ground.AddDummy(0, 2.8f);
        (WeaponPlrType, EquipSkills[], int)[] cases =
        [
            (w7_shotgun, [], 5),
            (w7_shotgun, [burst_amount_15], 7),
            (w7_shotgun, [burst_amount_30, burst_amount_10], 9),
            (w14_rifle, [burst_amount_10], 2),
            (w14_rifle, [burst_amount_25], 3),
            (w14_rifle, [double_shot_15], 2),
            (w14_rifle, [double_shot_30], 3),
            (w4_ak47, [burst_amount_30], 1),
        ];
        foreach (var (weapon, skills, pellets) in cases)
        {
            Arm(weapon, skills);
            var later = Math.Round(
                WeaponManager.Instance.Row(WeaponType.player_gen, (int)weapon).count_dmg_decrease,
                2
            );
            // The first pellet does full damage and each later one the share given in the weapon's
            // row. A bare shotgun thus gives 1 and four times that share; a single pellet repeats
            // it zero times and leaves just 1.
            Assert.Equal(Enumerable.Repeat(later, pellets - 1).Prepend(1), ShootOnce(dummy));
        }
    }

    [Fact]
    public void A_magazine_empties_reloads_and_fires_on_but_a_blocked_shot_costs_nothing()
    {
        var dummy = Ground.AddDummy(0, 6);
        Arm(w0_pistol, ammo_count_25, ammo_count_35);
        // Each skill takes its share of the basic 16 and drops the fraction: 25 per cent is 4, and
        // 35 per cent is 5.6, so 5. Compounding them would give more.
        Assert.Equal(16 + 4 + 5, Gun.AmmoCount);

        // Stands between the soldier and the dummy, so a second of trying to shoot must leave the
        // magazine full.
        var wall = Ground.AddObstacle(new(0, 1, 3), new(4, 4, 0.5f), Layers.Building);
        Gun.StartShooting(dummy);
        Game.Wait(1);
        Assert.Equal(25, Gun.AmmoCount);

        wall.Destroy();
        Game.WaitUntil(() => Gun.IsReloading);
        // Lets the last bullets land while the reload still runs, so the hits must equal one
        // magazine exactly. The further second below outlasts the reload and sees him fire again.
        Game.Wait(0.5f);
        Assert.Equal(25, dummy.Hits.Count);
        Game.Wait(1);
        Assert.True(dummy.Hits.Count > 25);
    }

    /// <summary>
    /// A plain reload takes 1.6 seconds; cuts of 20 and 30 per cent add up to half, 0.8. Skills act
    /// in the order worn: at 10 per cent health, no_reload_at_15hp in front ends the reload before
    /// the healing skill acts, while behind it the soldier first gains his 3 per cent and, at 13,
    /// still skips the wait.
    /// </summary>
    [Fact]
    public void Reload_skills_shorten_heal_shield_and_hurry()
    {
        var dummy = Ground.AddDummy(0, 6);
        (EquipSkills[] Skills, double Health, double Seconds, double Healed)[] cases =
        [
            ([], 0.5, 1.6, 0),
            ([reload_time_20, reload_time_30], 0.5, 0.8, 0),
            ([restore_hp_on_reload_2, restore_hp_on_reload_3], 0.5, 1.6, 5),
            ([no_reload_at_15hp], 0.2, 1.6, 0),
            ([no_reload_at_15hp, restore_hp_on_reload_3], 0.1, 0, 0),
            ([restore_hp_on_reload_3, no_reload_at_15hp], 0.1, 0, 3),
            ([shield_on_reload, movement_speed_on_reload_30], 0.5, 1.6, 0),
        ];
        foreach (var (skills, health, seconds, healed) in cases)
        {
            Arm(w4_ak47, skills);
            // Spends a round, so that the magazine is not full when the double tap asks for a
            // reload.
            ShootOnce(dummy);
            Ground.Soldier.RestoreHealth(health, withRetainHP: false);
            EventsManager.Instance.TriggerEvent(EventName.DoubleTap);
            // One flag serves both effects because the shield and the speed skill are worn in the
            // same case. Shield and speed are checked as soon as the reload begins, and the shield
            // must be gone when it ends.
            var isShielded = skills.Contains(shield_on_reload);
            Assert.Equal((isShielded, isShielded ? 0.3f : 0), (State.ReloadProtect, State.MoveIncreaseReload));

            var began = Game.Elapsed;
            Game.WaitUntil(() => !Gun.IsReloading);
            Assert.Equal(seconds, Game.Elapsed - began, tolerance: 0.04);
            Assert.Equal(health * 100 + healed, Ground.Soldier.CurrentPercent(), tolerance: 0.01);
            Assert.False(State.ReloadProtect);
        }
    }

    /// <summary>
    /// Of two skills for the same chance the higher counts, so 25 and 50 give 50, not 75. The
    /// exception is bigger_chance_to_stun, which raises 30 to 45. The numbers in the names are not
    /// always the chance: froze_enemies_on_hit_20 gives 2 per cent.
    /// </summary>
    [Fact]
    public void Chance_skills_set_their_chance_and_do_not_stack()
    {
        (ChanceType Chance, EquipSkills[] Skills, int Percent)[] cases =
        [
            (ChanceType.stun, [], 20),
            (ChanceType.stun, [chance_to_stun_3, chance_to_stun_3], 30),
            (ChanceType.stun, [bigger_chance_to_stun, chance_to_stun_3], 45),
            (ChanceType.instakill, [], 0),
            (ChanceType.instakill, [instakill_non_boss_chance_2, instakill_non_boss_chance_3], 3),
            (ChanceType.knock_back, [chance_10_to_push_enemy], 10),
            (ChanceType.knock_back, [chance_15_to_push_enemy], 15),
            (ChanceType.selectExtraLoot, [select_2_loots_at_once_25, select_2_loots_at_once_50], 50),
            (ChanceType.attack2x, [chance_to_2x_attack_10], 10),
            (ChanceType.attack2x, [chance_to_2x_attack_20], 20),
            (ChanceType.bulletFire, [chance_to_fire_enemy], 10),
            (ChanceType.bulletExplosion, [change_to_explode_on_hit_5, change_to_explode_on_hit_10], 10),
            (ChanceType.bulletExplosionOnDead, [explosion_on_enemy_dead_15, explosion_on_enemy_dead_25], 25),
            (ChanceType.bulletFrost, [froze_enemies_on_hit_10, froze_enemies_on_hit_20], 2),
            (ChanceType.reload_instant, [instant_reload_25, instant_reload_50], 50),
            (ChanceType.bullet_rebound, [ricochet_to_near_enemy_15], 50),
            (ChanceType.bullet_shot_through, [shot_through_25], 50),
        ];
        foreach (var (chance, skills, percent) in cases)
        {
            Wear(skills);
            // With 2000 draws, 20 hits make one per cent, hence the division by 20.
            var hits = Enumerable.Range(0, 2000).Count(_ => RandomManager.GetChance(chance));
            Assert.True(
                Math.Abs(hits / 20.0 - percent) < 1,
                $"{chance} came {hits / 20.0} % of the time, not {percent}."
            );
        }
    }

    /// <summary>
    /// Where a case adds up two weapons, the sum must be a single share, so a skill that also
    /// covered the other weapon would fail. KindOf turns a boss weapon into the enemy weapon kind
    /// it counts as.
    /// </summary>
    [Fact]
    public void Armour_skills_take_their_share_off_the_weapons_they_name()
    {
        // Gives the kill-count skill four full steps of five, hence its expected 4.
        State.TotalEnemyDown = 23;
        State.PlayerStays = true;
        var skills = SkillsManager.Instance;
        double Off(WeaponEnmType weapon) => skills.DamageEnemyWeaponDecrease(100, weapon);
        (EquipSkills Skill, Func<double> Decrease, double Expected)[] cases =
        [
            (less_pistols_damage_25, () => Off(WeaponEnmType.revolver) + Off(WeaponEnmType.rifle1), 25),
            (
                less_melee_damage_25,
                () => Off(WeaponEnmType.wrench) + Off(SkillsManager.KindOf(WeaponBssType.rifle1)),
                25
            ),
            (less_damage_from_snipers_15, () => Off(SkillsManager.KindOf(WeaponBssType.crossbow)), 15),
            (less_chemical_damage_20, () => Off(WeaponEnmType.medigun), 20),
            (less_chemical_damage_30, () => Off(WeaponEnmType.medigun), 30),
            (less_bullet_damage_5, () => Off(WeaponEnmType.sniper) + Off(WeaponEnmType.crossbow), 5),
            (
                less_bullet_damage_10,
                () => Off(WeaponEnmType.welder) + Off(SkillsManager.KindOf(WeaponBssType.grenade3)),
                10
            ),
            (less_boss_damage_15, () => skills.DamageBossDecrease(100), 15),
            (less_boss_damage_25, () => skills.DamageBossDecrease(100), 25),
            (less_explosion_damage_20, () => skills.DamageEnemyExplosionDecrease(100), 20),
            (less_explosion_damage_25, () => skills.DamageEnemyExplosionDecrease(100), 25),
            (damage_1_max_15_every_5, () => skills.DamageEnemyGenericDecrease(100), 4),
            (less_damage_when_stay_10, () => skills.DamageEnemyGenericDecrease(100), 10),
        ];
        foreach (var (skill, decrease, expected) in cases)
        {
            // Worn twice, because armour skills add up, unlike the chance skills: the decrease
            // must be double.
            Wear(skill, skill);
            Assert.Equal((skill, 2 * expected), (skill, Math.Round(decrease(), 2)));
        }
    }
}
