/*
 * Measures what worn skills do to damage, health, range, speed and healing by playing each
 * situation out in the arena. The first two tests give AssertFactors a skill, a measuring function
 * and an expected ratio; it measures with nothing worn, then with the skill, and compares the
 * quotient. The others put skills on with Wear, stage one event and read the soldier's health or a
 * dummy's hits and pushes. Cases share the soldier, the dummies and SessionData, so each must set
 * again what it depends on.
 */
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Tests;

/// <summary>The skills that change a figure of the fight, each measured with and without it.</summary>
public sealed class SkillTests : FiringRange
{
    static MainPlayer Soldier => MainPlayer.Instance;

    [Fact]
    public void The_soldiers_own_figures_grow_by_each_skills_share()
    {
        var dummy = Ground.AddDummy(0, 6);
        double Attack()
        {
            ShootOnce(dummy);
            return dummy.Hits.Max();
        }
        double Health()
        {
            Soldier.BeginPlayer();
            return Soldier.HealthMax;
        }
        // Speed is taken as one over the flight time across a fixed distance: a bullet 1.25 times
        // as fast needs 0.8 of the time, and 1 / 0.8 = 1.25. The hit count is read before the
        // launch so that only a new hit ends the wait.
        double BulletSpeed()
        {
            var (began, hits) = (Game.Elapsed, dummy.Hits.Count);
            dummy.Node.Position = Arena.At(0, 15);
            Launch(ShootingType.player_gen, (int)WeaponPlrType.w15_firegun, dummy.HitPos(), wait: 0);
            Game.WaitUntil(() => dummy.Hits.Count > hits);
            return 1 / (Game.Elapsed - began);
        }
        static double Range() => ControlPlayer.Instance.ShootingDistance;
        static double Spread() => SessionData.data.WeaponAccuracy;

        // The dummy is no boss, so the boss skill must leave the attack at 1. The bullet speed
        // cases come last because they move the dummy that Attack shoots at.
        AssertFactors(
            (attack_10, Attack, 1.1),
            (attack_15, Attack, 1.15),
            (attack_20, Attack, 1.2),
            (attack_to_boss_10, Attack, 1),
            (hp_10, Health, 1.1),
            (hp_15, Health, 1.15),
            (hp_25, Health, 1.25),
            (shooting_range_20, Range, 1.2),
            (shooting_range_25, Range, 1.25),
            (more_shooting_range_when_stay_25, Range, 1.25),
            (shooting_accuracy_20, Spread, 0.8),
            (shooting_accuracy_25, Spread, 0.75),
            (bullet_speed_20, BulletSpeed, 1.2),
            (bullet_speed_25, BulletSpeed, 1.25)
        );
    }

    [Fact]
    public void Enemies_see_run_and_shoot_worse_by_each_skills_share()
    {
        // Enough health to outlast the bullets that BulletSpeed lands on him.
        Ground.Soldier.SetInitHealth(1e6);
        var lookout = Arena.Release(WeaponEnmType.sniper, 0, 20, AIType.stay);
        var vision = lookout.Node.Get<EnemyVision>();
        vision.Enabled = false;
        // Starts from the same spot each time and moves in steps of 0.05 until the soldier is
        // seen; the Z reached stands for the sight distance, exact to one step.
        double Sight()
        {
            lookout.Node.Position = Arena.At(0, 20);
            while (vision.CanSeeAnyVisionTarget() is null)
                lookout.Node.Position += Vector3.Back * 0.05f;
            return lookout.Node.Position.Z;
        }
        double BulletSpeed()
        {
            var (began, health) = (Game.Elapsed, Ground.Soldier.CurrentHP);
            FireAtSoldier(WeaponEnmType.pistol, Arena.At(-20, 0) + Vector3.Up, Ground.Soldier.HitPos());
            Game.WaitUntil(() => Ground.Soldier.CurrentHP < health);
            return 1 / (Game.Elapsed - began);
        }
        double Pace()
        {
            var walker = Arena.Release(WeaponEnmType.pistol, 4, 4, AIType.patrol);
            walker.Node.Get<EnemyVision>().Enabled = false;
            // A squared distance: 1e4 means a range of 100, so the walker released at (4, 4) is
            // well inside it.
            SessionData.data.InRangeDistanceSqr = 1e4f;
            Game.Wait(2);
            return walker.Node.Get<NavAgent>().MaxSpeed;
        }
        var boss = EnemyManager.Instance.Create(WeaponBssType.grenade2, AIType.stay).Node.Get<WeaponEnemy>();

        AssertFactors(
            (enemy_shooting_range_less_15, Sight, 0.85),
            (less_enemy_shooting_range_when_stay_15, Sight, 0.85),
            (less_enemy_bullet_speed_25, BulletSpeed, 0.75),
            (enemies_in_range_slowed_35, Pace, 0.65),
            (less_boss_damage_25, boss.CalculateDamage, 0.75),
            (less_explosion_damage_20, boss.CalculateDamage, 0.8),
            (less_damage_when_stay_10, boss.CalculateDamage, 0.9),
            (less_boss_damage_25, lookout.Node.Get<WeaponEnemy>().CalculateDamage, 1),
            (less_damage_from_snipers_15, lookout.Node.Get<WeaponEnemy>().CalculateDamage, 0.85)
        );
    }

    [Fact]
    public void Each_healing_skill_gives_back_its_share()
    {
        // The count starts one short, so that this kill is the one with the given number.
        static void KillAs(int number)
        {
            SessionData.data.TotalEnemyDown = number - 1;
            Arena.Release(WeaponEnmType.pistol, 0, 20).KillEnemy();
        }
        static void KillInstantly()
        {
            RandomManager.InitChance(ChanceType.instakill, 100);
            KillAs(1);
        }
        // The flask lands far off and is then moved to where the skill heals. Three beats at one
        // per cent each make the expected 3. It is reset at the end because Single would throw if
        // the next case found two.
        void StandBesideAPuddle()
        {
            FireAtSoldier(WeaponEnmType.medigun, Arena.At(-15, 0) + Vector3.Up * 3, Arena.At(-15, 0));
            var flask = ShootingManager.Instance.Node.FindAll<ShootingChemical>().Single();
            Game.Wait(1);
            flask.Node.Position = Arena.At(3.1f, 0);
            // Exactly three of its beats, wherever in a beat it is moved.
            Game.Wait(0.9f);
            flask.ResetBullet();
        }
        (EquipSkills[] Skills, Action Occasion, int Percent)[] cases =
        [
            ([hp5_on_each_enemy_kill_10], () => KillAs(9), 0),
            ([hp5_on_each_enemy_kill_10], () => KillAs(10), 5),
            ([hp5_on_each_enemy_kill_10, hp10_on_each_enemy_kill_10], () => KillAs(20), 10),
            ([], KillInstantly, 0),
            ([heal_on_every_instakill_5], KillInstantly, 5),
            ([], StandBesideAPuddle, 0),
            ([heal_near_chemical], StandBesideAPuddle, 3),
            ([heal_35], () => Soldier.HealPlayer(Soldier.HealthMax / 5, false), 27),
        ];

        // Each case starts at half health, set after Wear. A fifth of the maximum healed with
        // heal_35 gives 20 * 1.35 = 27, and the two kill skills together give 10, not 15.
        foreach (var (skills, occasion, percent) in cases)
        {
            Wear(skills);
            Ground.Soldier.RestoreHealth(0.5, withRetainHP: false);
            occasion();
            Assert.Equal(50 + percent, Ground.Soldier.CurrentPercent(), tolerance: 0.01);
        }
    }

    /// <summary>
    /// The grenade bursts 4 away with a radius of 4, so it only just reaches him; 15 per cent less,
    /// 3.4, falls short.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false, enemy_grenade_explosion_range_15)]
    public void An_enemys_grenade_reaches_less_far_with_its_skill(bool hurts, params EquipSkills[] skills)
    {
        Wear(skills);
        FireAtSoldier(WeaponEnmType.grenade1, Arena.At(0, 4) + Vector3.Up * 0.7f, Arena.At(0, 4), radius: 4);
        Game.Wait(2.6f);
        Assert.Equal(hurts, Ground.Soldier.CurrentPercent() < 100);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1, more_subgrenade_radius)]
    public void A_sub_grenade_reaches_further_with_its_skill(int hits, params EquipSkills[] skills)
    {
        var dummy = Ground.AddDummy(3.6f, 10);
        Wear(skills);
        SubGrenadesLogic.Instance.ShowSubGrenade(Arena.At(0, 10), damage: 10);
        SubGrenadesLogic.Instance.Node.FindInChildren<SubGrenade>()!.Node.Get<Body>().Launch(Vector3.Down);
        Game.Wait(1);
        Assert.Equal(hits, dummy.Hits.Count);
    }

    [Fact]
    public void Losing_a_third_of_his_health_blasts_enemies_away()
    {
        // The first hit takes 20 per cent and must push nobody; the second brings the loss to 40,
        // past the threshold, and must push once. The blast's reach ends between 15 and 18.
        var (near, far) = (Ground.AddDummy(0, 15), Ground.AddDummy(0, 18));
        Wear(push_explosion_when_30hp_loose);
        Soldier.BeginPlayer();
        Arena.Hit(Ground.Soldier, Soldier.HealthMax * 0.2);
        Assert.Empty(near.Pushes);

        Arena.Hit(Ground.Soldier, Soldier.HealthMax * 0.2);
        Assert.Equal(20, Assert.Single(near.Pushes), tolerance: 0.01f);
        Assert.Empty(far.Pushes);
    }

    static void FireAtSoldier(WeaponEnmType weapon, Vector3 from, Vector3 to, double radius = 0) =>
        ShootingManager.Instance.ShootBullet(
            ShootingType.enemy,
            (int)weapon,
            from,
            to,
            from.DirectionTo(to),
            10,
            0,
            radius,
            0
        );

    /// <summary>
    /// PlayerStays is set for the skills that work only while he stands still. The bare figure is
    /// measured anew for each case, so leftovers of earlier ones cancel out. The tolerance of 0.025
    /// absorbs frame and step rounding, yet is half the gap between neighbouring shares such as 1.1
    /// and 1.15.
    /// </summary>
    static void AssertFactors(params (EquipSkills Skill, Func<double> Measure, double Factor)[] cases)
    {
        SessionData.data.PlayerStays = true;
        foreach (var (skill, measure, factor) in cases)
        {
            Wear();
            var without = measure();
            Wear(skill);
            var measured = measure() / without;
            Assert.True(Math.Abs(measured - factor) < 0.025, $"{skill} gave {measured:F3}, not {factor}.");
        }
    }
}
