/*
 * Checks the campaign's data on three levels. Some tests read only the plans, comparing stages and
 * routes with one another; others lay a plan out as a LevelSite through SitesOf and inspect its
 * legs, sections and props; and one adds the floors to an empty game so that FloorWalk can probe
 * real colliders. SquadsOf turns a piece into the squads of its zone, and NobodyIsLeftBehind holds
 * the rule for legs that change level. Tests that take a stage number run once per stage.
 */
using Halvorine.Workbench;

namespace Halvorine.Tests;

/// <summary>The rules that every shipped stage and level must keep.</summary>
public sealed class CampaignRulesTests
{
    /// <summary>
    /// The plans up to this count must between them use all enemy weapons and bosses; later stages
    /// don't help to meet that.
    /// </summary>
    const int MainStages = 14;

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Campaign.StageCount)];

    static IEnumerable<LevelPlan> AllLevels => Campaign.Plans.SelectMany(stage => stage.Levels);

    [Fact]
    public void The_campaign_uses_everything_and_repeats_no_route()
    {
        StagePlan[] main = [.. Campaign.Plans.Take(MainStages)];
        // A squad has only a role, and the stage's first cast decides which weapon plays it.
        // Trials are left out, so a weapon met only there counts as missing.
        var met =
            from stage in main
            from piece in stage.Levels.Where(level => level.Type != LvlType.trial).SelectMany(level => level.Route)
            from squad in SquadsOf(piece)
            select stage.Casts[0].Playing(squad.Role);

        Assert.Equal(Enum.GetValues<WeaponEnmType>(), met.Distinct().Order());
        // Only the first two casts of a stage count, so a boss that appears in a later cast alone
        // fails this.
        Assert.Equal(
            Enum.GetValues<WeaponBssType>(),
            main.SelectMany(stage => stage.Casts.Take(2)).Select(cast => cast.Boss).Distinct().Order()
        );
        Assert.Equal(
            Enum.GetValues<WeatherType>(),
            AllLevels.Select(level => (WeatherType)level.Weather).Distinct().Order()
        );
        Assert.Equal(Enum.GetValues<Arrival>(), AllLevels.Select(level => level.Arrival).Distinct().Order());
        // Routes are compared by the text of their pieces in order, so two levels with the same
        // pieces in another order still pass here.
        Assert.Distinct(AllLevels.Select(level => string.Join(' ', level.Route.AsEnumerable())));
        Assert.Distinct(Campaign.Plans.Select(stage => (stage.World, stage.SubWorld)));
    }

    [Fact]
    public void Every_general_level_is_a_route_of_its_own()
    {
        PlanShape[] generals =
        [
            .. Campaign
                .Plans.SelectMany((stage, s) => stage.Levels.Select((level, l) => PlanShape.Of(s, l, level)))
                .Where(plan => !plan.IsArena),
        ];

        // Starting after the plan's own index compares each pair once and no plan with itself.
        foreach (var (i, plan) in generals.Index())
        foreach (PlanShape other in generals.Skip(i + 1))
        {
            Assert.False(plan.HasSameOrder(other), $"{plan.Name} and {other.Name} lay the same pieces in order");
            Assert.True(
                plan.DistanceTo(other) >= PlanShape.Nearest,
                $"{plan.Name} and {other.Name} are nearly one route"
            );
        }
    }

    [Fact]
    public void The_stages_of_a_world_are_lit_each_in_its_own_way()
    {
        foreach (var world in Campaign.Plans.GroupBy(stage => stage.World))
        {
            // Distinct within a stage first, so its own levels may share a weather. Stages with
            // weathers {a, b} and {b} add up to 3 but hold only 2 different ones, and fail.
            var lights = world
                .Select(stage => stage.Levels.Select(level => level.Weather).Distinct().ToArray())
                .ToList();
            Assert.Equal(lights.Sum(light => light.Length), lights.SelectMany(light => light).Distinct().Count());
        }
    }

    [Fact]
    public void The_first_weapon_lies_before_the_first_enemy()
    {
        LevelPlan second = Campaign.Plans[0].Levels[1];

        Assert.True(second.InstantBegin);
        // TakeWhile stops at the first piece with a zone, and SkipLast drops the piece just before
        // it, so at least one other piece lies between the weapon and the first enemies.
        Assert.Contains(
            second.Route.TakeWhile(piece => piece.Zone is null).SkipLast(1),
            piece => piece.Piece == Piece.WeaponBridge
        );
        Assert.Single(AllLevels.SelectMany(level => level.Route), piece => piece.Piece == Piece.WeaponBridge);
    }

    [Theory, MemberData(nameof(Stages))]
    public void Every_section_can_be_cleared(int number)
    {
        foreach (LevelSite site in SitesOf(number))
        {
            List<Leg> legs = site.Route.Legs;
            int checkpoints = legs.Count(leg => leg.Piece == Piece.Checkpoint);
            // Distinct keeps the order of first appearance, so the comparison below also requires
            // sections to come in order. With 2 checkpoints the guarded sections must be 0 and 1,
            // which leaves the stretch after the last checkpoint without a zone; with no
            // checkpoint, section 0 alone is guarded.
            int[] guarded = [.. legs.Where(leg => leg.Plan.Zone is not null).Select(leg => leg.Section).Distinct()];

            Assert.Equal(Enumerable.Range(0, Math.Max(1, checkpoints)), guarded);
            Assert.True(
                site.Plan.Type switch
                {
                    LvlType.gen => checkpoints >= 2,
                    LvlType.hostage => checkpoints == 1,
                    _ => checkpoints == 0,
                }
            );
            // A boss level has one leg with a boss zone, and the other types have none.
            Assert.Equal(
                site.Plan.Type == LvlType.boss ? 1 : 0,
                legs.Count(leg => leg.Plan.Zone is { } zone && Campaign.Zones[zone].HasBoss)
            );
            // A defence's hunters follow the soldier wherever he goes before the gate, so they too must not be left
            // behind a climb.
            if (site.Plan.Type is LvlType.gen or LvlType.hostage)
                Assert.All(legs, leg => NobodyIsLeftBehind(leg, legs));
            Assert.All(legs.Where(leg => leg.Piece == Piece.Drop), drop => Assert.InRange(drop.Rise, -2.9f, -1));
            if (site.Plan.Type is LvlType.hostage or LvlType.trial)
                Assert.All(legs.SelectMany(leg => SquadsOf(leg.Plan)), wave => Assert.NotNull(wave.Period));
        }
    }

    [Theory, MemberData(nameof(Stages))]
    public void Every_level_is_enclosed_and_its_way_is_clear(int number)
    {
        using var game = GameDriver.Empty();
        foreach (LevelSite site in SitesOf(number))
        {
            var floors = new Node("floors") { FloorNodes.Of(site) };
            // The walk and the spawn points are tested against live colliders, so the floors must
            // be in the game before either is made.
            game.Add(floors);
            var walk = new FloorWalk(site.Route);
            string where = $"stage {number}, seed {site.Plan.Seed}";

            Assert.True(walk.Falls.Count == 0, $"{where}: a fall at {walk.Falls.FirstOrDefault()}");
            foreach (Leg leg in site.Route.Legs.Where(leg => SquadsOf(leg.Plan).Length > 0))
            {
                int alive = SquadsOf(leg.Plan).Sum(squad => squad.Count);
                List<Vector3> points = site.SpawnPoints(leg.Plot!, alive);
                // Large groups need no more than six points: 4 enemies need 4, while 10 need 6.
                Assert.True(
                    points.Count >= Math.Min(alive, 6),
                    $"{where}: {points.Count} spawn points for {alive} in {leg.Plan}"
                );
                Assert.True(points.All(walk.Reaches), $"{where}: a spawn point out of reach");
            }
            Waypoint[] route = [.. site.Route.Waypoints()];
            // The comparison relies on the order of the Traversal values: steps of a kind after
            // Checkpoint are not swept for obstacles.
            foreach (
                var (from, to) in route.Zip(route.Skip(1)).Where(step => step.Second.Traversal <= Traversal.Checkpoint)
            )
                Assert.True(FloorWalk.IsClear(from.Position, to.Position), $"{where}: blocked on the way to {to}");
            // Without this the next level would be probed among the colliders of this one.
            floors.Destroy();
        }
    }

    [Theory, MemberData(nameof(Stages))]
    public void A_zone_wakes_only_within_its_section_and_ends_on_a_general_level(int number)
    {
        const float soldierRadius = .5f;
        foreach (LevelSite site in SitesOf(number).Where(site => site.Plan.Type == LvlType.gen))
        {
            // The barrier at index n closes section n, so the list must keep the order of the legs
            // and match the order of the zone groups below.
            Gateway[] barriers =
            [
                .. site
                    .Route.Legs.Where(leg => leg.Piece == Piece.Checkpoint)
                    .Select(leg => leg.Start.Ahead(RouteLayout.BarrierInset)),
            ];
            foreach (var (section, group) in new ZoneNodes(site).Groups.Index())
            {
                Assert.DoesNotContain(group.FindAll<AlarmEnemies>(), zone => zone.EnemiesLoop);
                foreach (SphereCollider trigger in group.FindAll<SphereCollider>())
                {
                    // More than half the gateway's width, so a trigger centred on the way spans it
                    // from side to side.
                    Assert.True(trigger.Radius > Gateway.Width / 2);
                    // Negative Z lies before the barrier, so the zone's centre is reached while
                    // its own gate is still ahead.
                    Assert.True(barriers[section].ToLocal(trigger.Node.Position).Z < 0);
                    // The soldier must not touch the trigger while still at the previous barrier:
                    // a radius of 6 needs a centre more than 6.5 beyond it. Section 0 has no
                    // barrier behind it.
                    Assert.True(
                        section == 0
                            || barriers[section - 1].ToLocal(trigger.Node.Position).Z > trigger.Radius + soldierRadius
                    );
                }
            }
        }
    }

    [Theory, MemberData(nameof(Stages))]
    public void Every_arena_finds_room_for_its_monuments_and_all_that_its_world_builds(int number)
    {
        StagePlan stage = Campaign.Plans[number];
        Venue venue = Venue.Of(stage);

        foreach (LevelSite site in SitesOf(number).Where(site => site.Route.Arena is not null))
        {
            List<Placement> props = site.Route.Arena!.Props;
            int Count(Prop prop) => props.Count(placed => placed.Prop == prop);

            Assert.Equal(2, Count(venue.Monument));
            // A venue without a form has no ramparts to count, but its monuments were still
            // checked.
            if (venue.Form is not { } form)
                continue;
            // Each on both sides of the lane: a piece that found no room would leave a side of the arena bare.
            Assert.Equal(2 * ArenaForm.RampartSpots.Length, Count(form.Rampart));
        }
    }

    [Fact]
    public void Inland_the_vehicle_and_the_flotsam_stay_afloat_and_every_bridge_crosses_water()
    {
        // Spread into an array so that the sites are built once, as SitesOf makes new ones
        // whenever it is enumerated.
        LevelSite[] inland =
        [
            .. Enumerable
                .Range(0, Campaign.StageCount)
                .SelectMany(SitesOf)
                .Where(site => site.Surroundings.Lowland is not null),
        ];

        Assert.NotEmpty(inland);
        foreach (LevelSite site in inland)
        {
            IEnumerable<Vector3> wet =
            [
                .. site.Fairway.Points,
                .. site.Surroundings.Afloat.Select(placed => placed.Spot.Position),
                .. site.Route.Legs.Where(leg => leg.IsBridge).Select(leg => leg.Middle),
            ];
            // A positive value counts as land, so points exactly on the shore pass.
            Assert.DoesNotContain(wet, point => site.Surroundings.Lowland!.Inland(point) > 0);
        }
    }

    static IEnumerable<LevelSite> SitesOf(int stage) =>
        Campaign.Plans[stage].Levels.Select(level => new LevelSite(Campaign.Plans[stage], level));

    /// <summary>
    /// A piece without a zone has no squads, and a zone may lack guards, waves or both, so callers
    /// get an empty array rather than null.
    /// </summary>
    static Squad[] SquadsOf(PiecePlan piece) =>
        piece.Zone is null
            ? []
            : [.. Campaign.Zones[piece.Zone].Guards ?? [], .. Campaign.Zones[piece.Zone].Waves ?? []];

    // A ride kills the guards before it; any other change of level must wait until its section has none. An arena
    // is one fight: a hostage's defence ends with every enemy gone, and a boss or a trial ends where it is fought.
    static void NobodyIsLeftBehind(Leg leg, List<Leg> legs)
    {
        // Legs with a plot and bridges don't change level, so nothing can be left behind by them.
        if (leg.Plot is not null || leg.IsBridge)
            return;
        // Only earlier legs of the same section matter, since a checkpoint parts it from the
        // sections before.
        var behind = legs.TakeWhile(other => other != leg)
            .Where(other => other.Section == leg.Section && other.Plan.Zone is not null);
        if (leg.Piece is Piece.Elevator or Piece.ZipLine)
            Assert.All(behind, place => Assert.Null(Campaign.Zones[place.Plan.Zone!].Waves));
        else
            Assert.Empty(behind);
    }
}
