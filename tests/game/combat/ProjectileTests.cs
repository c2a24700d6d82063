/*
 * Tests what projectiles and grenades do to dummies under chosen skills. `Wear` or `Arm` sets the
 * skills, `Launch` fires one projectile of 100 attack from the arena's middle and waits, and
 * `Damage` sums up what each dummy took. With 100 attack the sums read as percentages. The last
 * two tests, and the one on death explosions, go through `GrenadeLogic` or `SkillsManager` instead
 * of `Launch`.
 */
using static Halvorine.Combat.ShootingType;
using static Halvorine.Combat.WeaponPlrType;
using static Halvorine.Equipment.EquipSkills;

namespace Halvorine.Tests;

public sealed class ProjectileTests : FiringRange
{
    /// <summary>
    /// Adds up the hits since the dummy was made, so a later assert in the same test includes the
    /// earlier shots, as when 100 becomes 200.
    /// </summary>
    static double[] Damage(params Dummy[] dummies) => [.. dummies.Select(dummy => Math.Round(dummy.Hits.Sum(), 1))];

    [Fact]
    public void A_ricochet_finds_two_more_enemies_unless_a_wall_is_between()
    {
        Dummy[] dummies = [Ground.AddDummy(0, 6), Ground.AddDummy(8, 6), Ground.AddDummy(12, 6)];
        Wear(ricochet_to_near_enemy_30);
        Launch(player_gen, (int)w5_revolver, dummies[0].HitPos());
        // Each bounce keeps 30% of the hit before it: 100, then 30, then 9.
        Assert.Equal([100, 30, 9], Damage(dummies));

        Ground.AddObstacle(new(4, 1, 6), new(1, 4, 4), Layers.Building);
        Launch(player_gen, (int)w5_revolver, dummies[0].HitPos());
        // The wall at x = 4 cuts off the bounce to the dummy at x = 8, so only the first dummy
        // gains another 100.
        Assert.Equal([200, 30, 9], Damage(dummies));
    }

    [Fact]
    public void A_bullet_taken_back_in_mid_ricochet_forgets_its_old_target()
    {
        var (first, far) = (Ground.AddDummy(0, 4), Ground.AddDummy(20, 4));
        Wear(ricochet_to_near_enemy_30);
        // A wait of 0.3 catches the bullet after its first hit, on its way to the dummy 20 further
        // on.
        Launch(player_gen, (int)w5_revolver, first.HitPos(), wait: 0.3f);
        ShootingManager.Instance.ResetAllBullets();

        // Enough to go once round the pool.
        for (var i = 0; i < 60; i++)
            Launch(player_gen, (int)w5_revolver, Arena.At(-20, 0) + Vector3.Up, wait: 0);
        Game.Wait(4);
        Assert.Equal([100, 0], Damage(first, far));
    }

    [Fact]
    public void A_piercing_shot_hits_each_on_its_line_once_and_a_hit_at_the_muzzle_ends_a_plain_one()
    {
        // The first dummy stands at 0.8, just 0.2 in front of the muzzle at 0.6, so the hit comes
        // almost without flight.
        Dummy[] dummies = [Ground.AddDummy(0, 0.8f), Ground.AddDummy(0, 7), Ground.AddDummy(0, 12)];
        Arm(w8_sniper);
        Launch(player_gen, (int)w8_sniper, dummies[2].HitPos());
        Assert.Equal([100, 0, 0], Damage(dummies));

        Wear(shot_through_50);
        Launch(player_gen, (int)w8_sniper, dummies[2].HitPos());
        // A piercing shot keeps 30% at each dummy, so it deals 100, 30 and 9, and the first
        // dummy's sum includes the plain shot.
        Assert.Equal([200, 30, 9], Damage(dummies));
    }

    [Fact]
    public void The_energy_shock_spares_its_own_target_and_grows_with_its_skills()
    {
        Dummy[] dummies = [Ground.AddDummy(0, 6), Ground.AddDummy(2, 6), Ground.AddDummy(-4.5f, 6)];
        Wear();
        Launch(player_gen, (int)w9_energy_smg, dummies[0].HitPos());
        // The target takes its 100 and no shock on top. The dummy 2 away takes 7.5, and the one
        // 4.5 away is out of reach until the skills widen the radius.
        Assert.Equal([100, 7.5, 0], Damage(dummies));

        Wear(more_energy_shock_radius_15, more_energy_shock_radius_30, push_enemy_back_15, push_enemy_back_30);
        Launch(player_gen, (int)w9_energy_smg, dummies[0].HitPos());
        Assert.Equal([200, 15, 7.5], Damage(dummies));
        // Taken as a ratio of the second push to the first, so the test doesn't depend on the base
        // strength.
        Assert.Equal(1.55, dummies[0].Pushes[1] / dummies[0].Pushes[0], 2);
    }

    [Fact]
    public void A_rocket_explodes_at_a_wall_and_a_bullet_stops_there()
    {
        var behind = Ground.AddDummy(0, 7);
        Ground.AddObstacle(new(0, 1, 5), new(6, 4, 1), Layers.Building);
        Wear(explosion_attack_25);
        Launch(player_gen, (int)w0_pistol, behind.HitPos());
        Assert.Empty(behind.Hits);
        Launch(player_spec, (int)WeaponPlrSpecType.w_s4_rocket, behind.HitPos());
        // The wall stops the rocket as well, so this single hit is the explosion reaching past it,
        // at 100 plus 25%.
        Assert.Equal([125], behind.Hits);
    }

    [Fact]
    public void Fire_and_frost_last_as_their_skills_say()
    {
        var dummy = Ground.AddDummy(0, 5);
        Wear(
            fire_time_15,
            fire_time_30,
            frozen_time_15,
            frozen_time_30,
            chance_to_fire_enemy,
            more_attack_when_enemy_fires
        );
        Launch(player_grenade_gen, 1, dummy.HitPos(), radius: 3);
        for (var i = 0; i < 10; i++)
            Launch(player_spec, (int)WeaponPlrSpecType.w_s0_smg, dummy.HitPos(), wait: 0.3f);
        for (var i = 0; i < 2; i++)
            Launch(player_grenade_spec, 0, dummy.HitPos(), radius: 6, wait: 2.2f);

        // The skills of 15 and 30 add up to a factor of 1.45: 3 * 1.45 = 4.35 for fire and 2.5 *
        // 1.45 = 3.625 for frost. Repeated shots give the same ailments again, which `Distinct`
        // folds together in the order they first came.
        Assert.Equal(
            [
                (SpecTargetActions.fire, 4.35, 2.5),
                (SpecTargetActions.fire, 2.5, 30),
                (SpecTargetActions.frost, 3.625, 0),
            ],
            dummy
                .Ailments.Select(ailment =>
                    (ailment.Action, Math.Round(ailment.Time, 3), Math.Round(ailment.Damage, 3))
                )
                .Distinct()
        );
    }

    [Fact]
    public void A_grenade_waits_for_its_fuse_and_reaches_further_with_skills()
    {
        // The edge dummy is 6.5 from the blast, outside the plain radius of 4, so the skills must
        // carry it about half as far again.
        var (centre, edge) = (Ground.AddDummy(0, 6), Ground.AddDummy(6.5f, 6));
        Wear();
        Launch(player_grenade_gen, 0, centre.HitPos(), radius: 4, wait: 2.4f);
        Assert.Empty(centre.Hits);
        // The fuse ends between 2.4 and 2.6 after the throw, so the two waits stand on either side
        // of it.
        Game.Wait(0.2f);
        Assert.Equal([100, 0], Damage(centre, edge));

        Wear(more_exp_radius_10, more_exp_radius_20, exp_grenade_range_20, exp_grenade_range_25);
        Launch(player_grenade_gen, 0, centre.HitPos(), radius: 4, wait: 2.6f);
        Assert.Equal([200, 100], Damage(centre, edge));
    }

    [Fact]
    public void A_grenade_that_misses_stays_near_its_mark_and_inside_the_fence()
    {
        var mark = Arena.At(0, 9) + Vector3.Up;
        float Overshoot()
        {
            Launch(player_grenade_gen, 0, mark, wait: 2.4f);
            // Read at 2.4, just before the fuse ends. `Single` needs exactly one grenade on the
            // field, which is why each call takes its own back afterwards.
            var overshoot =
                ShootingManager.Instance.Node.FindAll<ShootingGrenadeGen>().Single().Node.Position.Z - mark.Z;
            ShootingManager.Instance.ResetAllBullets();
            return overshoot;
        }

        Assert.InRange(Overshoot(), 0.7f, 1.8f);
        Ground.AddObstacle(new(0, 2, 4), new(6, 6, 0.5f), Layers.Fence);
        Ground.AddObstacle(new(0, 2, 9.9f), new(6, 6, 0.5f), Layers.Fence);
        // The far fence has its near face at 9.9 - 0.25 = 9.65, or 0.65 past the mark, which
        // explains the upper bound of 0.7. The lower bound shows that the fence at 4 did not hold
        // the grenade back.
        Assert.InRange(Overshoot(), -1, 0.7f);
    }

    [Fact]
    public void Sub_grenades_deal_their_full_quarter_whatever_the_soldiers_armour()
    {
        // A grid of 7 by 7, spaced 3 apart, with x from -9 to 9 and z from 3 to 21. For example, i
        // = 10 stands at x = 3 * 3 - 9 = 0 and z = 1 * 3 + 3 = 6.
        var crowd = Enumerable.Range(0, 49).Select(i => Ground.AddDummy(i % 7 * 3 - 9, i / 7 * 3 + 3)).ToList();
        Wear(more_subgrenades_2, less_explosion_damage_25);
        Launch(player_grenade_gen, 3, Arena.At(1.5f, 10.5f) + Vector3.Up, radius: 0.1, wait: 5);
        // Hits of 100 belong to the main grenade and are left out. A quarter of 100 is 25, and if
        // the soldier's skill against explosions counted here it would be 18.75.
        var hits = crowd.SelectMany(dummy => dummy.Hits).Where(hit => hit != 100).ToList();
        // `Assert.All` passes on an empty list, so enough hits must be shown first.
        Assert.True(hits.Count >= 5);
        Assert.All(hits, hit => Assert.Equal(25, hit));
    }

    [Fact]
    public void A_kill_inside_a_death_explosion_does_not_rob_the_others_of_their_hit()
    {
        var frail = Arena.Release(WeaponEnmType.pistol, 0, 11, AIType.stay);
        // The blast at 10 reaches `near`, 3 away, but not `beyond`, 5.5 away. `beyond` is 4.5 from
        // `frail`, so its one hit comes from the explosion that the death of `frail` sets off.
        var (near, beyond) = (Ground.AddDummy(0, 7), Ground.AddDummy(0, 15.5f));
        RandomManager.InitChance(ChanceType.bulletExplosionOnDead, 100);
        SkillsManager.Instance.ExplodeOnEnemyDead(Arena.At(0, 10) + Vector3.Up, attack: 1e6, 0);
        Assert.False(frail.EnemyActive);
        // The blast deals twice the attack passed in. `near` must get it although `frail` dies,
        // and explodes in turn, while the blast is still being dealt out.
        Assert.Contains(2e6, near.Hits);
        Assert.DoesNotContain(2e6, beyond.Hits);
        Assert.Single(beyond.Hits);
    }

    [Fact]
    public void A_revive_does_not_add_the_runs_attack_loot_to_the_grenade()
    {
        var dummy = Ground.AddDummy(0, 6);
        var thrower = MainPlayer.Instance.Node.Get<GrenadeLogic>();
        // The arena switches the thrower off, so a test that wants real throws must switch it on.
        thrower.Enabled = true;
        thrower.StartShooting();
        Game.WaitUntil(() => dummy.Hits.Count == 1);

        LootCaseManager.Instance.AddLoot(LootType.IncreaseAttack);
        MainPlayer.Instance.RevivePlayer(1);
        // Puts the soldier back in the middle, so that the second throw is made from the same
        // place as the first.
        Ground.PlaceSoldier(Vector3.Zero);
        Game.WaitUntil(() => dummy.Hits.Count == 2);
        Assert.Equal(dummy.Hits[0], dummy.Hits[1]);
    }

    [Fact]
    public void The_thrower_keeps_its_rhythm_and_drops_a_pending_throw_when_stopped()
    {
        var dummy = Ground.AddDummy(0, 6);
        var thrower = MainPlayer.Instance.Node.Get<GrenadeLogic>();
        Wear(grenade_rate_25, grenade_rate_35, throw_3_at_once);
        thrower.Enabled = true;
        thrower.ApplyNewGrenade(1, 0);
        thrower.StartShooting();
        Game.Wait(4.5f);
        // Two throws fit into 4.5 at this rate, and each sends three grenades that all hit.
        Assert.Equal(2 * 3, dummy.Hits.Count);

        thrower.StartShooting();
        Game.Wait(0.1f);
        // Stopping 0.1 after the start leaves a throw begun but not let go. If it outlived the
        // stop, it would fly during the wait below, once shooting starts again, and could strike
        // one of the new dummies.
        thrower.StopShooting();
        dummy.Node.Destroy();
        var next = Ground.AddDummy(15, 0);
        var bystander = Ground.AddDummy(0, 10);
        thrower.StartShooting();
        Game.Wait(2);
        Assert.Equal([0, 0], Damage(next, bystander));
    }
}
