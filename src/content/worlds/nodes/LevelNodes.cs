namespace Halvorine.Content;

/// <summary>The working parts of a level: its arrival, zones, checkpoints, rides and camera markers.</summary>
static class LevelNodes
{
    const float ViewMarkerLead = 2;

    // Beyond the arena's far edge, where the tip covers none of the fight, and floats clear over a soldier who holds
    // the stick up the screen to that edge rather than over his head.
    const float TrialTipBeyond = 1.5f;
    const float LeapRunUp = 1.2f;

    public static void Fill(Node level, LevelSite site)
    {
        RouteLayout route = site.Route;
        var zones = new ZoneNodes(site);
        level.Attach(
            new BoxCollider
            {
                IsTrigger = true,
                Enabled = false,
                Centre = route.Bounds.Centre,
                Size = route.Bounds.Size,
            }
        );
        level.Attach(new LevelRoute(site));
        level.Add([
            VehicleNode.Of(site),
            .. zones.Groups,
            .. route.Legs.SelectMany(leg => Fixtures(leg, zones)),
            .. CameraMarkers(site),
        ]);
        if (site.HostageSpot is { } hostage)
            level.Add(new Node("hostage", hostage.Position, hostage.Rotation) { new HostagePos() });
        if (site.Plan.Type == LvlType.trial)
            level.Add(
                new Node("trial tip", route.Arena!.Middle.At(0, 0, route.Arena.Size.Y / 2 + TrialTipBeyond))
                {
                    new TrialTip(),
                }
            );
    }

    static IEnumerable<Node> Fixtures(Leg leg, ZoneNodes zones) =>
        leg.Piece switch
        {
            Piece.Checkpoint => [CheckpointNodes.Gate(leg.Start.Ahead(RouteLayout.BarrierInset))],
            Piece.WeaponBridge => [new Node("first weapon", leg.Middle + V(0, .7, 0)) { Pickups.FirstWeapon() }],
            Piece.Ladder => [In(leg, ClimbNodes.Ladder(Vector3.Zero, leg.Rise), ClimbNodes.LadderApproach())],
            Piece.Ledge => [In(leg, LedgeWall.Parts(leg.Rise))],
            Piece.Drop => [Leap(leg)],
            Piece.Traverse => [In(leg, LedgeTraverse.Parts())],
            Piece.Elevator => [In(leg, RideNodes.Elevator(leg.Length, leg.Rise, zones.GuardsBefore(leg)))],
            Piece.ZipLine => [In(leg, RideNodes.ZipLine(leg.Length, leg.Rise, zones.GuardsBefore(leg)))],
            _ => [],
        };

    // Or the guards below would be helpless against a soldier who stays on the brink.
    static Node Leap(Leg drop)
    {
        Vector3 brink = drop.Start.At(0, 0, -LeapRunUp);
        return new("leap", brink) { new NavLink { End = drop.End.At(0, 0, LeapRunUp) - brink } };
    }

    static Node In(Leg leg, params Node[] parts) =>
        new(leg.Piece.ToString(), leg.Start.Position, leg.Start.Rotation) { parts };

    static IEnumerable<Node> CameraMarkers(LevelSite site)
    {
        Vector3 seat = site.Fairway.Seat;
        yield return new Node("backdrop", site.Fairway.Backdrop.Position, site.Fairway.Backdrop.Rotation)
        {
            new BackgroundCameraPos(),
        };
        yield return new Node("view", seat) { new ViewRotTarget() };

        // An arena keeps one direction of view; a route turns the camera as it turns itself.
        foreach (Leg leg in site.Route.Legs)
            yield return new Node(
                "view",
                leg.End.At(0, 0, -ViewMarkerLead),
                site.Route.Arena is null ? leg.End.Rotation : Quaternion.Identity
            )
            {
                new ViewRotTarget(),
            };

        foreach (Plot plot in site.Route.Plots.Reverse().Where(plot => plot.Size.X > 6 && plot.Centre.Z > seat.Z + 3))
            yield return new Node("flight", plot.Centre, plot.Middle.Rotation) { new ViewTargetZoom() };
        yield return new Node("flight", seat) { new ViewTargetZoom() };
    }
}
