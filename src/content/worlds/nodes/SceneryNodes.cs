namespace Halvorine.Content;

/// <summary>All that is seen of a level and does not move. Its meshes are modelled only once somebody draws.</summary>
public static class SceneryNodes
{
    const float BlobSizePerRadius = 1.8f;

    public static Node Of(LevelSite site)
    {
        var scatter = new Scatter(site.Plan.Seed + 2);
        Surroundings around = site.Surroundings;
        return new Node("scenery")
        {
            new PrefabCombine(),
            site.Route.Plots.Concat(around.Islets).SelectMany(PlotNodes),
            LowlandNodes(site),
            site
                .Route.Legs.SelectMany(leg => Works(leg, site.Route.Theme, scatter))
                .Select(model => Fixed(MeshBuilder.Model(model))),
            new Node("afloat") { new StaticCombine(), around.Afloat.Select(PlainProp) },
            site.HostageSpot is { } pen
                ? [Fixed(MeshBuilder.Model(b => b.In(pen.Frame, () => WorksModels.HostagePen(b))))]
                : Array.Empty<Node>(),
        };
    }

    static IEnumerable<Node> PlotNodes(Plot plot)
    {
        Material ground = plot.IsOnRoute ? Material.Lit with { Ground = GroundPainter.MapOf(plot) } : Material.Lit;
        Mesh body = MeshBuilder.Model(b =>
        {
            plot.Ground.Model(b, plot);
            b.DropUndersides();
        });
        yield return new Node("plot") { new PrefabInfo(), new MeshRenderer(body, ground) };
        yield return LitterNode(b => PlotDresser.ModelLitter(b, plot));
        foreach (Placement placed in plot.Props)
            yield return PropNode(placed);
    }

    static IEnumerable<Node> LowlandNodes(LevelSite site)
    {
        if (site.Surroundings is not { Lowland: { } lowland, Wilds: { } wilds })
            return [];
        var ground = new LowlandModel(lowland, (Land)site.Route.Theme.Outlying, [.. site.Route.Plots]);
        return
        [
            new Node("lowland")
            {
                new PrefabInfo(),
                new MeshRenderer(MeshBuilder.Model(ground.Model)) { Shadows = ShadowCasting.Off },
            },
            LitterNode(wilds.ModelLitter),
            .. wilds.Props.Select(PropNode),
        ];
    }

    static Node LitterNode(Action<MeshBuilder> model) =>
        new("litter")
        {
            new PrefabInfo(),
            new MeshRenderer(MeshBuilder.Model(model)) { IsDetail = true, Shadows = ShadowCasting.Off },
        };

    static IEnumerable<Action<MeshBuilder>> Works(Leg leg, WorldTheme theme, Scatter scatter)
    {
        Action<MeshBuilder> At(Gateway frame, Action<MeshBuilder> model) => b => b.In(frame.Frame, () => model(b));

        int seed = scatter.NextSeed();
        float depth = leg.Start.Position.Y - RouteLayout.WaterLevel;
        Action<MeshBuilder> Wall(Gateway foot, float rise) =>
            At(foot, b => new WallModel(theme.Deck, rise, foot.Position.Y - RouteLayout.WaterLevel, seed).Model(b));
        Action<MeshBuilder> Bridge(BridgeStyle style) => b => new BridgeModel(leg, style, theme.Deck, seed).Model(b);

        return leg.Piece switch
        {
            _ when leg.IsBridge => [Bridge(scatter.Pick(theme.Bridges))],
            Piece.Checkpoint => [At(leg.Start.Ahead(RouteLayout.BarrierInset), CheckpointModels.Gate)],
            Piece.Ladder =>
            [
                Wall(leg.Start, leg.Rise),
                At(leg.Start, b => b.Add(RideModels.Ladder(leg.Rise), Matrix4x4.Identity)),
            ],
            Piece.Ledge =>
            [
                Wall(leg.Start.Ahead(leg.Length), leg.Rise),
                At(leg.Start, b => LedgeWall.Model(b, leg.Rise, depth, theme.Deck, new Scatter(seed))),
            ],
            Piece.Traverse => [At(leg.Start, b => LedgeTraverse.Model(b, depth, theme, new Scatter(seed)))],
            Piece.Drop =>
            [
                Wall(leg.End with { Yaw = leg.End.Yaw + 180 }, -leg.Rise),
                At(leg.Start, WorksModels.WayDown),
            ],
            Piece.Elevator =>
            [
                Wall(leg.Start.Ahead(leg.Length), leg.Rise),
                At(leg.Start, b => WorksModels.ElevatorShaft(b, leg)),
            ],
            Piece.ZipLine =>
            [
                At(leg.Start.Ahead(-RouteLayout.ZipLaunchInset), WorksModels.ZipGantry),
                At(leg.End.Ahead(RouteLayout.ZipLandingInset), WorksModels.ZipGantry),
                At(leg.End, WorksModels.Railing),
            ],
            _ => [],
        };
    }

    static Node Fixed(Mesh mesh) => new("works") { new PrefabInfo(), new MeshRenderer(mesh) };

    static Node PlainProp(Placement placed)
    {
        Prop prop = placed.Prop;
        var node = new Node(prop.Name, placed.Spot.Position, placed.Spot.Rotation)
        {
            LocalScale = new Vector3(placed.Scale),
        };
        node.Attach(
            new MeshRenderer(placed.Mesh) { IsDetail = prop.Solid is null && prop.IsWild && prop.Radius < .8f }
        );
        return node;
    }

    static PrefabInfo InfoOf(Prop prop) =>
        new()
        {
            HasBlowShadow = prop.Shadow == PropShadow.Blob,
            ShadowSize = prop.Radius * BlobSizePerRadius,
            CopyShadow = prop.Shadow == PropShadow.Copy,
            CreateLowShadow = prop.Shadow is PropShadow.Welded or PropShadow.WeldedAndOutlined,
            NoOutline = prop.Shadow != PropShadow.WeldedAndOutlined,
        };

    static Node PropNode(Placement placed)
    {
        (Prop prop, Node node) = (placed.Prop, PlainProp(placed));
        node.Attach(InfoOf(prop));
        if (prop.Turning is { } part)
            node.Add(
                new Node("turning")
                {
                    new SkipBatching(),
                    new MeshRenderer(part.Mesh),
                    new Rotor(Vector3.Up, part.DegreesPerSecond),
                }
            );
        if (prop.Lamp is { } lamp)
            node.Add(new Node("lamp", lamp) { new PointLight(PropColours.Lamplight) });
        if (prop.Canopy is { } canopy)
        {
            node.Attach(new ObjectAlpha());
            node.OnLayer(Layers.SeeThrough)
                .Attach(new BoxCollider { Centre = V(0, canopy.Y * .7, .2), Size = canopy * V(1, .6, 1) });
        }
        return node;
    }
}
