/*
 * Checks how alarm zones release enemies into an arena: how many in total, how many at once, and
 * what preview, looping and stopping change. A zone is prepared first, which gives its total, and
 * then triggered or started. Alive lists the zone's living enemies by skipping those that were
 * there before the test.
 */
namespace Halvorine.Tests;

public sealed class AlarmTests : IDisposable
{
    readonly Arena ground = new();
    readonly int others;

    /// <summary>
    /// Counted before any zone exists. Alive relies on new enemies being appended after these in
    /// the list.
    /// </summary>
    public AlarmTests() => others = EnemyManager.Instance.ActiveEnemies.Count;

    List<EnemyCore> Alive => [.. EnemyManager.Instance.ActiveEnemies.Skip(others).Where(enemy => enemy.EnemyActive)];

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// A pool larger than the maximum raises the total, so 1 and 3 give 3, while an instant zone is
    /// held to its pool, so 9 and 3 give 3 as well.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 2, 5, 2)]
    [InlineData(false, 1, 3, 3, 3)]
    [InlineData(true, 9, 3, 3, 3)]
    public void A_zone_releases_its_total_but_never_more_than_its_pool_at_once(
        bool isInstant,
        int max,
        int pool,
        int total,
        int atOnce
    )
    {
        var zone = Zone(isInstant, max, pool);
        Assert.Equal(total, zone.PrepareAlarm());
        Assert.Empty(Alive);

        zone.TriggerAlarm();
        ground.Game.Wait(1);
        Assert.Equal(atOnce, Alive.Count);

        // Five enemies, two at a time, need three waves. The spare rounds would show any released
        // beyond the total.
        for (var wave = 0; wave < 5; wave++)
        {
            zone.KillEnemies();
            ground.Game.Wait(1);
        }
        Assert.Equal(total, SessionData.data.TotalEnemyDown);
    }

    [Fact]
    public void A_real_start_replaces_a_preview_and_places_everyone_apart()
    {
        var zone = Zone(isInstant: true, 4, 4);
        zone.PrepareAlarm();
        zone.StartAlarm(isPreview: true);
        Assert.All(Alive, enemy => Assert.Equal(AIType.patrol, enemy.Node.Get<EnemyAI>().ActiveAIType));

        zone.StartAlarm(isPreview: false);

        Assert.All(Alive, enemy => Assert.Equal(AIType.stay, enemy.Node.Get<EnemyAI>().ActiveAIType));
        // Checking all of an empty list passes, so this count also proves that four enemies are
        // there, each at a different whole X.
        Assert.Equal(4, Alive.DistinctBy(enemy => MathF.Round(enemy.MyPos.X)).Count());
    }

    [Fact]
    public void The_line_up_follows_the_stages_completions_and_bonus_runs_swell_it()
    {
        // One completion selects the second line-up, so the total is 7 and not 1.
        DataProgress.data.stages_done[DataProgress.data.StageID] = 1;
        var replayed = ground.Zone(new AlarmEnemies { enemyParts = [LineUp(1, 1), LineUp(7, 1)] });
        Assert.Equal(7, replayed.PrepareAlarm());

        SessionData.data.ActiveGameMode = GameMode.Bonus;
        DataProgress.data.bonus_active_id = 0;
        Assert.Equal(4, Zone(isInstant: false, 3, 2).PrepareAlarm());
    }

    [Fact]
    public void Off_its_own_level_the_boss_is_only_previewed()
    {
        var zone = ground.Zone(new AlarmBoss { enemyParts = [new([new() { type = WeaponBssType.rifle1 }])] });
        Assert.Equal(0, zone.PrepareAlarm());

        zone.StartAlarm(isPreview: true);
        Assert.Single(Alive);

        // The real start clears the preview and puts nobody in its place.
        zone.StartAlarm(isPreview: false);
        Assert.Empty(Alive);
    }

    [Fact]
    public void A_looping_zone_replaces_its_fallen_until_it_is_stopped()
    {
        var zone = ground.Zone(new AlarmEnemies { EnemiesLoop = true, enemyParts = [LineUp(2, 2)] });
        zone.PrepareAlarm();
        zone.TriggerAlarm();
        // Three waves of two make six enemies, well past the maximum of 2 that would end an
        // ordinary zone.
        for (var wave = 0; wave < 3; wave++)
        {
            ground.Game.WaitUntil(() => Alive.Count == 2, timeout: 1);
            zone.KillEnemies();
        }

        // The last wave has just been killed, so the zone is stopped while replacements are still
        // due.
        zone.StopAlarm();
        ground.Game.Wait(1);

        Assert.Empty(Alive);
    }

    /// <summary>
    /// The delays of 0.1 to 0.2 seconds are short enough for the waits of one second in the tests.
    /// </summary>
    static EnemyStagePart LineUp(int max, int pool) =>
        new([
            new()
            {
                type = WeaponEnmType.pistol,
                max_count = max,
                active_count = pool,
                instance_delay = new(0.1f, 0.2f),
            },
        ]);

    AlarmEnemies Zone(bool isInstant, int max, int pool) =>
        ground.Zone(new AlarmEnemies { InstantEnmAlarm = isInstant, enemyParts = [LineUp(max, pool)] });
}
