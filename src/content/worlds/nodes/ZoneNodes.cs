/*
 * Builds the enemy groups of a level, all of them in the constructor, and remembers which zones
 * hold guards so that rides can ask for them through GuardsBefore. Each section with a zoned leg
 * becomes a group, and each such leg adds nodes for the boss, guards and waves that its plan
 * names. Since the guard list fills up as those nodes are made, GuardsBefore gives a full answer
 * only after the groups are built.
 */
namespace Halvorine.Content;

/// <summary>A level's enemy groups, one for each section, with the alarm zones that its places name.</summary>
public sealed class ZoneNodes
{
    // Wider than a gateway, so that nobody slips past, yet short of the barrier before it.
    const float TriggerRadius = 2.2f;
    /// <summary>
    /// Added to the number of enemies at the start, so squads of 3 and 4 get 9 points.
    /// </summary>
    const int SparePoints = 2;
    const int ArenaPoints = 12;

    readonly LevelSite site;
    /// <summary>
    /// Filled by Zone as a side effect, and with instant zones only; waves are left out.
    /// </summary>
    readonly List<(Leg Leg, AlarmEnemies Zone)> guards = [];

    public ZoneNodes(LevelSite site)
    {
        this.site = site;
        // Groups keep the order in which their sections first appear along the route, so the last
        // one is the section met last.
        foreach (var section in site.Route.Legs.Where(leg => leg.Plan.Zone is not null).GroupBy(leg => leg.Section))
            Groups.Add(new Node($"section {section.Key}") { new EnemyGroup(), section.SelectMany(ZonesOf) });
        // Needs at least one group: a level that shows its boss but has no zoned leg would throw
        // here.
        if (site.Plan.ShowsBoss)
            Groups[^1].Add(BossZone(site.Route.Legs[^1].End));
    }

    public List<Node> Groups { get; } = [];

    /// <summary>The guards of a ride's section who would be left behind by it.</summary>
    public AlarmEnemies[] GuardsBefore(Leg ride)
    {
        // Order along the route decides: guards on the ride's own leg or beyond it do not count.
        List<Leg> legs = site.Route.Legs;
        return
        [
            .. guards
                .Where(guard => guard.Leg.Section == ride.Section && legs.IndexOf(guard.Leg) < legs.IndexOf(ride))
                .Select(guard => guard.Zone),
        ];
    }

    IEnumerable<Node> ZonesOf(Leg leg)
    {
        ZonePlan plan = Campaign.Zones[leg.Plan.Zone!];
        if (plan.HasBoss)
            yield return BossZone(leg.Plot!.Middle.Ahead(leg.Plot.Size.Y * .3));
        if (plan.Guards is not null)
            yield return Zone(leg, plan.Guards, isInstant: true);
        if (plan.Waves is not null)
            yield return Zone(leg, plan.Waves, isInstant: false);
    }

    Node Zone(Leg leg, Squad[] squads, bool isInstant)
    {
        // The two level types are alternatives within one test, so a zone loops only if it is not
        // instant and the level is of either type. Each cast of the stage gets its own part with
        // all the squads.
        var zone = new AlarmEnemies
        {
            InstantEnmAlarm = isInstant,
            EnemiesLoop = !isInstant && site.Plan.Type is LvlType.hostage or LvlType.trial,
            enemyParts =
            [
                .. site.Stage.Casts.Select(cast => new EnemyStagePart([
                    .. squads.Select(squad => InstanceOf(squad, cast)),
                ])),
            ],
        };
        if (isInstant)
            guards.Add((leg, zone));
        int points = leg.Plot == site.Route.Arena ? ArenaPoints : squads.Sum(squad => squad.Count) + SparePoints;
        return new Node(leg.Plan.Zone!)
        {
            zone,
            new Node("trigger", TriggerPlace(leg) + Vector3.Up)
            {
                new SphereCollider { IsTrigger = true, Radius = TriggerRadius },
                new AlarmTrigger(),
            }.OnLayer(Layers.Trigger),
            site.SpawnPoints(leg.Plot!, points)
                .Select(point => new Node("spawn", point, Rotations.Along(leg.Start.Position - point)) { new Pos() }),
        };
    }

    // On the bridge that leads to a place, so that its guards are there by the time the soldier is.
    Vector3 TriggerPlace(Leg leg)
    {
        // A zoned leg must not be the route's first, or the index is -1. On a bridge the trigger's
        // centre lies 2.2 in from the near end, so its sphere reaches from that end to 4.4 along.
        Leg before = site.Route.Legs[site.Route.Legs.IndexOf(leg) - 1];
        return before.Piece == Piece.Bridge
            ? before.Start.Position + before.Start.Position.DirectionTo(before.End.Position) * TriggerRadius
            : leg.Start.Position;
    }

    /// <summary>
    /// The total never falls below the number active at once: a count of 4 with a total of 0 gives
    /// 4. A squad without a period gets 0 to 1.
    /// </summary>
    static EnemyInstance InstanceOf(Squad squad, Cast cast) =>
        new()
        {
            type = cast.Playing(squad.Role),
            active_count = squad.Count,
            max_count = Math.Max(squad.Count, squad.Total),
            instance_delay = new MinMaxPair(squad.Delay.X, squad.Delay.Y),
            InstanceAIType = squad.Role == Role.Marksman ? AIType.stay : AIType.patrol,
            active_period = new MinMaxPair(squad.Period?.X ?? 0, squad.Period?.Y ?? 1),
        };

    /// <summary>
    /// Turned half round from the gateway, so that the boss faces back along the way.
    /// </summary>
    Node BossZone(Gateway spot) =>
        new("boss", spot.Position, Rotations.FromYaw(spot.Yaw + 180))
        {
            new AlarmBoss
            {
                enemyParts =
                [
                    .. site.Stage.Casts.Select(cast => new AlarmBoss.EnemyStagePart([
                        new BossInstance
                        {
                            type = cast.Boss,
                            max_count = 1,
                            InstanceAIType = AIType.search_player,
                        },
                    ])),
                ],
            },
            new Node("spawn") { new Pos() },
        };
}
