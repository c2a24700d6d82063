/*
 * Tests how enemies notice, approach, attack, suffer ailments and die, with one soldier in the
 * middle of an `Arena` as their target. Each test releases its enemies at chosen distances, lets
 * game time pass, and reads positions, AI state or the soldier's health. Since the soldier holds
 * his fire, damage to an enemy comes from the test itself. `Game`, `ground` and the session
 * counters are the shared state, built anew for each test and given up in `Dispose`.
 */
namespace Halvorine.Tests;

public sealed class EnemyTests : IDisposable
{
    readonly Arena ground = new();

    /// <summary>
    /// Health of 1e6 lets the soldier outlive long waits under fire, while a single hit still shows
    /// in `SoldierIsHurt`.
    /// </summary>
    public EnemyTests() => ground.Soldier.SetInitHealth(1e6);

    GameDriver Game => ground.Game;

    bool SoldierIsHurt => ground.Soldier.CurrentHP < ground.Soldier.MaxHP;

    public void Dispose() => ground.Dispose();

    [Fact]
    public void A_guard_notices_only_what_is_in_front_and_in_sight_and_then_alerts_its_neighbours()
    {
        var guard = Arena.Release(WeaponEnmType.rifle1, 0, 8, AIType.stay);
        var neighbour = Arena.Release(WeaponEnmType.rifle1, 0, 16, AIType.stay);
        var distant = Arena.Release(WeaponEnmType.rifle1, 20, 20, AIType.stay);
        // The guard first looks away from the soldier, and the wall stands before he turns round.
        // At no time until the wall goes is the soldier both in front of him and in sight.
        guard.Node.Rotation = Rotations.FromYaw(0);
        Game.Wait(1);
        var wall = ground.AddObstacle(new(0, 2, 4), new(6, 4, 1), Layers.Building);
        guard.Node.Rotation = Rotations.FromYaw(180);
        Game.Wait(1);
        Assert.False(Hunts(guard));

        wall.Destroy();
        Game.Wait(0.7f);

        // The neighbour stands 8 from the guard and is alerted. The distant one is 20 across and
        // 12 along from him, about 23 in all, and stays unaware.
        Assert.Equal((true, true, false), (Hunts(guard), Hunts(neighbour), Hunts(distant)));
    }

    [Fact]
    public void A_sniper_warns_before_it_fires()
    {
        var sniper = Arena.Release(WeaponEnmType.sniper, 0, 11);
        var laser = sniper.Node.FindInChildren<LineRenderer>()!;

        Game.WaitUntil(() => laser.Enabled, 1);
        // Stops 0.1 short of the shortest possible draw delay, so whatever delay was drawn, the
        // shot can't have come yet.
        Game.Wait(sniper.Node.Get<EnemyInfo>().WeaponDrawDelay.Min - 0.1f);
        Assert.True(laser.Enabled && !SoldierIsHurt);

        Game.WaitUntil(() => SoldierIsHurt, 2);
        Assert.False(laser.Enabled);
    }

    /// <summary>
    /// The longer ailment decides, not the sum. The stun holds for 3 although it is passed a time
    /// of 0, so a frost of 1 ends unnoticed inside it, and a frost of 5 outlasts it and holds the
    /// enemy for 5.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    public void A_stunned_and_frozen_enemy_stands_until_both_have_ended(float frostSeconds, float heldFor)
    {
        var enemy = Arena.Release(WeaponEnmType.knife, 0, 20);
        var health = enemy.Node.Get<Health>();
        var start = enemy.Node.Position;

        health.SpecAction(SpecTargetActions.stun, 0, 0);
        health.SpecAction(SpecTargetActions.frost, frostSeconds, 0);
        Game.Wait(heldFor - 0.1f);
        Assert.Equal(start, enemy.Node.Position);

        Game.Wait(1);
        Assert.True(enemy.Node.Position.DistanceTo(start) > 1);
    }

    [Fact]
    public void Gunners_and_bosses_close_in_but_keep_off_the_soldier()
    {
        var boss = Arena.Begin(EnemyManager.Instance.Create(WeaponBssType.welder, AIType.search_player), 0, 12);
        var gunner = Arena.Release(WeaponEnmType.submachinegun, 0, -12);
        // Both start 12 away on opposite sides, and 15 is time enough to walk in and settle at
        // their distance.
        Game.Wait(15);
        Assert.InRange(boss.MyPos.DistanceTo(ground.Soldier.Node.Position), 3, 5);
        Assert.InRange(gunner.MyPos.DistanceTo(ground.Soldier.Node.Position), 2.2f, 4);
    }

    [Fact]
    public void A_boss_shakes_off_a_stun_and_a_frost_in_half_the_time()
    {
        var boss = Arena.Begin(EnemyManager.Instance.Create(WeaponBssType.rifle1, AIType.search_player), 0, 22);
        // The stun's 1.5 is half of the 3 that holds a common enemy, whatever time is passed. The
        // frost's 2 is half of the 4 passed below.
        foreach (var (ailment, seconds) in new[] { (SpecTargetActions.stun, 1.5), (SpecTargetActions.frost, 2) })
        {
            var (place, began) = (boss.Node.Position, Game.Elapsed);
            boss.Node.Get<Health>().SpecAction(ailment, 4, 0);
            // Waits until the boss moves again, which also keeps the stun from running into the
            // frost of the next round.
            Game.WaitUntil(() => boss.Node.Position != place);
            Assert.Equal(seconds, Game.Elapsed - began, tolerance: 0.1);
        }
    }

    [Fact]
    public void One_that_was_wounded_and_stunned_comes_back_upright_and_with_a_health_bar()
    {
        var enemy = Arena.Release(WeaponEnmType.minigun, 0, 4, AIType.stay);
        var health = enemy.Node.Get<Health>();
        int Bars() => Game.ShownWidgets.OfType<HealthBar>().Count();
        Arena.Hit(health, 1);
        health.SpecAction(SpecTargetActions.stun, 0, 0);
        Game.Step(2);
        var whileWounded = Bars();

        enemy.HideEnemy();
        // The same enemy object is used again, so its stun pose and its old bar must be cleared by
        // hiding and beginning. An equal count of bars then shows that none was lost and none
        // doubled.
        Arena.Begin(enemy, 0, 4);
        Assert.True(enemy.Node.Get<Animator>().IsIn("run"));
        Arena.Hit(health, 1);
        Game.Step(2);
        Assert.Equal(whileWounded, Bars());
    }

    [Fact]
    public void A_push_carries_as_far_in_slow_motion()
    {
        var atFullSpeed = PushedBy(timeScale: 1);

        Assert.InRange(atFullSpeed, 1, 3);
        // Compared as a ratio, since slow motion takes other frame steps and the distances need
        // not match exactly.
        Assert.InRange(PushedBy(timeScale: 0.1f) / atFullSpeed, 0.9f, 1.25f);
    }

    [Fact]
    public void A_paused_enemy_neither_moves_nor_fires()
    {
        var enemy = Arena.Release(WeaponEnmType.submachinegun, 0, 6);
        Game.Wait(0.4f);
        var place = enemy.Node.Position;

        EnemyManager.Instance.PauseEnemies(true);
        Game.Wait(6);
        Assert.Equal((place, false), (enemy.Node.Position, SoldierIsHurt));

        EnemyManager.Instance.PauseEnemies(false);
        // Shows that the quiet above came from the pause: the same enemy at the same range does
        // hit once it is let go.
        Game.WaitUntil(() => SoldierIsHurt, 8);
    }

    /// <summary>
    /// Force takes the explosion from a welder but not from a dynamit. In all three cases the enemy
    /// counts as one down.
    /// </summary>
    [Theory]
    [InlineData(WeaponEnmType.dynamit, true, true)]
    [InlineData(WeaponEnmType.welder, false, true)]
    [InlineData(WeaponEnmType.welder, true, false)]
    public void Who_explodes_on_death(WeaponEnmType kind, bool isForced, bool explodes)
    {
        // The enemy is killed right after its release, before it can attack, so harm to the
        // soldier stands for an explosion.
        var enemy = Arena.Release(kind, 0, kind == WeaponEnmType.dynamit ? 3.5f : 8);

        if (isForced)
            enemy.KillEnemy();
        else
            Arena.Hit(enemy.Node.Get<Health>(), 1e6);
        Game.Wait(2.6f);

        Assert.Equal((explodes, false, 1), (SoldierIsHurt, enemy.EnemyActive, SessionData.data.TotalEnemyDown));
    }

    [Fact]
    public void A_killed_enemy_is_thrown_lies_a_while_and_shrinks_away()
    {
        var enemy = Arena.Release(WeaponEnmType.pistol, 0, 10);

        enemy.Node.Get<Health>().Damage(1e6, DamageType.generic, new(0, 35, 65), 0);
        Game.Wait(1.9f);
        var body = Assert.Single(RagdollManager.Instance.Node.FindAll<Ragdoll>());
        // The push points away from the soldier, so a body that began at 10 must come to lie
        // between 12 and 17.
        Assert.InRange(body.RagdollPos.Z, 12, 17);
        Assert.InRange(body.RagdollPos.Y - Arena.At(0, 0).Y, 0.1f, 0.5f);

        Game.Wait(0.6f);
        Assert.False(body.Node.Active);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_heavy_leaves_a_coin_unless_it_was_removed_by_force(bool isForced, bool pays)
    {
        // Stands only 2 away so that the soldier picks the coin up by himself, as the counter
        // below rises on collection and not on the drop.
        var enemy = Arena.Release(WeaponEnmType.minigun, 0, 2);

        if (isForced)
            enemy.KillEnemy();
        else
            Arena.Hit(enemy.Node.Get<Health>(), 1e6);
        Game.Wait(3);

        Assert.Equal(pays, SessionData.data.CurrencyCollected > 0);
    }

    static bool Hunts(EnemyCore enemy) => enemy.Node.Get<EnemyAI>().ActiveAIType == AIType.search_player;

    /// <summary>
    /// Measures the shift from the exact starting point, which `Begin` sets without a random
    /// offset. The wait grows as time slows, 1 at full speed and 10 at a tenth, so both pushes get
    /// the same scaled time. The clock keeps its scale afterwards, and the next call sets its own.
    /// </summary>
    float PushedBy(float timeScale)
    {
        var enemy = Arena.Release(WeaponEnmType.pistol, -15, 20, AIType.stay);
        Clock.Scale = timeScale;
        enemy.Node.Get<Health>().Push(new(8, 5, 0));
        Game.Wait(1 / timeScale);
        enemy.HideEnemy();
        return enemy.Node.Position.DistanceTo(Arena.At(-15, 20));
    }
}
