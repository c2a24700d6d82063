/*
 * Tests how `Health` turns hits, immunity, instant kills and fire into lost health and events.
 * `Dummy` supplies idle enemies with 1000 health, and `Cost` hits a target once and answers what
 * it lost. The soldier and the enemies share the same component but not the same rules, so some
 * checks run on both.
 */
namespace Halvorine.Tests;

public sealed class HealthTests : IDisposable
{
    readonly Arena ground = new();

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_hit_costs_its_damage_within_the_spread_and_never_less_than_one()
    {
        var enemy = Dummy();
        var soldier = ground.Soldier;
        soldier.SetInitHealth(1000);

        Assert.InRange(Cost(enemy, 100), 95, 105);
        Assert.Equal(1, Cost(enemy, 0));
        // Protection is taken off the soldier's damage, so it is added back before comparing with
        // the 5% spread.
        Assert.InRange(Cost(soldier, 100) + soldier.HealthProtection, 95, 105);
        Assert.Equal(1, Cost(soldier, 0.5), 6);
    }

    [Fact]
    public void The_soldier_is_spared_while_immune_and_just_after_a_restore()
    {
        SessionData.data.ActiveInvincibility = true;
        Assert.Equal(0, Cost(ground.Soldier, 20));
        SessionData.data.ActiveInvincibility = false;

        ground.Soldier.RestoreHealth(0.5, withRetainHP: true);
        // The immunity after a restore still holds at 0.2 and is over at 0.3.
        ground.Game.Wait(0.2f);
        Assert.Equal(0, Cost(ground.Soldier, 20));
        ground.Game.Wait(0.1f);
        Assert.True(Cost(ground.Soldier, 20) > 0);
    }

    [Fact]
    public void An_instant_kill_fells_an_enemy_at_full_health_once()
    {
        var enemy = Dummy();
        var deaths = 0;
        enemy.OnDead += _ => deaths++;
        RandomManager.InitChance(ChanceType.instakill, 100);

        Arena.Hit(enemy, 1);
        // This hit lands on a dead enemy and must raise neither the event nor the kill count
        // again.
        Arena.Hit(enemy, 1);

        Assert.Equal((0, 1, 1), (enemy.CurrentHP, deaths, SessionData.data.TotalEnemyDown));
    }

    [Fact]
    public void A_fire_ticks_until_its_time_is_up_and_a_second_one_only_restarts_it()
    {
        var enemy = Dummy();
        var ticks = 0;
        enemy.OnHealthChanged += _ => ticks++;

        enemy.SpecAction(SpecTargetActions.fire, 1, 2);
        ground.Game.Wait(0.5f);
        enemy.SpecAction(SpecTargetActions.fire, 1, 2);
        ground.Game.Wait(2);

        // The second fire starts at 0.5 and burns for 1, so there are 1.5 of burning in all, about
        // six ticks for each 1. Times added together, or two fires side by side, would give about
        // 12.
        Assert.InRange(ticks, 9, 10);
        Assert.False(enemy.IsFiring);
    }

    [Fact]
    public void A_target_whose_fire_was_taken_over_cannot_put_it_out()
    {
        var (first, second) = (Dummy(), Dummy());
        first.SpecAction(SpecTargetActions.fire, 5, 1);
        // The first target's fire and these 63 make 64, so the next fire takes over the oldest
        // one, as the assert on `first` confirms.
        for (var fire = 1; fire < 64; fire++)
            FireTargetLogic.Instance.ShowFire(ground.Soldier, 0, 0, DamageType.player);
        second.SpecAction(SpecTargetActions.fire, 5, 1);
        Assert.False(first.IsFiring);

        first.Kill();

        Assert.True(second.IsFiring);
    }

    static Health Dummy()
    {
        var health = Arena.Release(WeaponEnmType.rifle1, 0, 22, AIType.stay).Node.Get<Health>();
        health.SetInitHealth(1000);
        return health;
    }

    /// <summary>
    /// Reads the loss from the health left, so the target must have more health than the hit takes,
    /// or the answer is cut short.
    /// </summary>
    static double Cost(Health target, double damage)
    {
        var before = target.CurrentHP;
        Arena.Hit(target, damage);
        return before - target.CurrentHP;
    }
}
