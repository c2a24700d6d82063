/*
 * Turns a LevelSite into one "scenery" node tree of meshes. Of gathers the plots and islets, the
 * lowland, the works of each leg, the props afloat and, where there is a hostage spot, its pen.
 * Works and props get their mesh first and then pass through Fading, which adds see-through blocks
 * where there are any to add. Works nodes have no position of their own, so their models are built
 * in a leg's gateway frame, while a prop's node is itself placed and its parts are relative to it.
 */
namespace Halvorine.Content;

/// <summary>All that is seen of a level and does not move. Its meshes are modelled only once somebody draws.</summary>
public static class SceneryNodes
{
    const float BlobSizePerRadius = 1.8f;

    public static Node Of(LevelSite site)
    {
        // One generator serves all the legs, and Works draws from it in leg order, so a draw added
        // for one leg shifts the seeds of those after it.
        var scatter = new Scatter(site.Plan.Seed + 2);
        Surroundings around = site.Surroundings;
        return new Node("scenery")
        {
            new PrefabCombine(),
            site.Route.Plots.Concat(around.Islets).SelectMany(PlotNodes),
            LowlandNodes(site),
            site.Route.Legs.SelectMany(leg => Works(leg, site.Route.Theme, scatter)),
            new Node("afloat") { new StaticCombine(), around.Afloat.Select(PlainProp) },
            site.HostageSpot is { } pen
                ? [Fixed(MeshBuilder.Model(b => b.In(pen.Frame, () => WorksModels.HostagePen(b))))]
                : Array.Empty<Node>(),
        };
    }

    static IEnumerable<Node> PlotNodes(Plot plot)
    {
        // Only a plot on the route has a ground map painted for it; others share the plain lit
        // material.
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
        // Both parts must be present: if either is null the level gets no lowland nodes, and the
        // cast to Land below is not reached.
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

    /// <summary>
    /// Models take their randomness from a seed drawn here rather than from the shared generator,
    /// so it does not matter when or in which order they run.
    /// </summary>
    static IEnumerable<Node> Works(Leg leg, WorldTheme theme, Scatter scatter)
    {
        Action<MeshBuilder> At(Gateway frame, Action<MeshBuilder> model) => b => b.In(frame.Frame, () => model(b));

        // Drawn before the piece is known, so a leg that needs no seed still uses one up and the
        // legs after it keep theirs if its piece changes to another that is not a bridge.
        int seed = scatter.NextSeed();
        float depth = leg.Start.Position.Y - RouteLayout.WaterLevel;
        Node Wall(Gateway foot, float rise) =>
            Fixed(
                At(foot, b => new WallModel(theme.Deck, rise, foot.Position.Y - RouteLayout.WaterLevel, seed).Model(b)),
                Screen(foot, FloorNodes.WallBox(rise))
            );
        // Not wrapped in At, because BridgeModel sets the builder's frame to the leg's start
        // itself.
        Node Bridge(BridgeStyle style) => Fixed(b => new BridgeModel(leg, style, theme.Deck, seed).Model(b));
        Node Plain(Gateway frame, Action<MeshBuilder> model) => Fixed(At(frame, model));

        // The bridge test comes first, so it wins over the piece. A ladder's wall stands at the
        // leg's start, those of a ledge and an elevator at its far end. A drop has a negative
        // rise, so -3 gives a wall 3 high, footed at the leg's end and turned to face back.
        return leg.Piece switch
        {
            _ when leg.IsBridge => [Bridge(scatter.Pick(theme.Bridges))],
            Piece.Checkpoint =>
            [
                Plain(leg.Start.Ahead(RouteLayout.BarrierInset), b => CheckpointModels.Gate(b, theme.Deck)),
            ],
            Piece.Ladder =>
            [
                Wall(leg.Start, leg.Rise),
                Plain(leg.Start, b => b.Add(RideModels.Ladder(leg.Rise), Matrix4x4.Identity)),
            ],
            Piece.Ledge =>
            [
                Wall(leg.Start.Ahead(leg.Length), leg.Rise),
                Plain(leg.Start, b => LedgeWall.Model(b, leg.Rise, depth, theme.Deck, new Scatter(seed))),
            ],
            Piece.Traverse =>
            [
                Fixed(
                    At(leg.Start, b => LedgeTraverse.Model(b, depth, theme, new Scatter(seed))),
                    [.. LedgeTraverse.Blocks.Select(block => Screen(leg.Start, block))]
                ),
            ],
            Piece.Drop =>
            [
                Wall(leg.End with { Yaw = leg.End.Yaw + 180 }, -leg.Rise),
                Plain(leg.Start, WorksModels.WayDown),
            ],
            Piece.Elevator =>
            [
                Wall(leg.Start.Ahead(leg.Length), leg.Rise),
                Plain(leg.Start, b => WorksModels.ElevatorShaft(b, leg)),
            ],
            Piece.ZipLine =>
            [
                Plain(leg.Start.Ahead(-RouteLayout.ZipLaunchInset), WorksModels.ZipGantry),
                Plain(leg.End.Ahead(RouteLayout.ZipLandingInset), WorksModels.ZipGantry),
                Plain(leg.End, WorksModels.Railing),
            ],
            _ => [],
        };
    }

    static Node Fixed(Mesh mesh) => new("works") { new PrefabInfo(), new MeshRenderer(mesh) };

    /// <summary>
    /// Pieces given no screens, as those made by Plain, come back from Fading unchanged and do not
    /// fade.
    /// </summary>
    static Node Fixed(Action<MeshBuilder> model, params Node[] screens) =>
        Fading(Fixed(MeshBuilder.Model(model)), screens);

    // What may stand between the camera and the soldier fades while it does; its screens are what the camera's ray meets.
    static Node Fading(Node piece, Node[] screens)
    {
        if (screens.Length == 0)
            return piece;
        piece.Attach(new ObjectAlpha());
        piece.Add(screens);
        return piece;
    }

    /// <summary>
    /// The box is relative to the frame: a leg's gateway for works, the default one for props,
    /// whose screens hang under the prop's own node.
    /// </summary>
    static Node Screen(Gateway frame, Box box) => FloorNodes.Block(frame, box, Layers.SeeThrough);

    /// <summary>
    /// Used alone for what is afloat, which therefore gets no shadow settings, lamp, turning part
    /// or screens.
    /// </summary>
    static Node PlainProp(Placement placed)
    {
        Prop prop = placed.Prop;
        var node = new Node(prop.Name, placed.Spot.Position, placed.Spot.Rotation)
        {
            LocalScale = new Vector3(placed.Scale),
        };
        // Detail is a small wild prop that stops nothing; a radius of exactly .8 is already too
        // large.
        node.Attach(
            new MeshRenderer(placed.Mesh) { IsDetail = prop.Solid is null && prop.IsWild && prop.Radius < .8f }
        );
        return node;
    }

    /// <summary>
    /// Each shadow kind switches on at most one of the three shadows. The outline is off for every
    /// kind but WeldedAndOutlined, and the size is filled in whatever the kind, so a radius of 1
    /// gives 1.8.
    /// </summary>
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
        // The turning part needs a node of its own, so that the rotor moves it without the rest of
        // the prop.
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
        // A prop may have both screens, one or none. A canopy 5 high gets a box centred at 3.5 and
        // 3 in height, which leaves the space about the trunk to the solid's screen, if it has
        // one.
        Node[] screens =
        [
            .. prop.Canopy is { } canopy
                ? [Screen(default, Box.Around(V(0, canopy.Y * .7, .2), canopy * V(1, .6, 1)))]
                : Array.Empty<Node>(),
            .. prop.Solid is { } solid ? [Screen(default, FloorNodes.SolidBox(solid))] : Array.Empty<Node>(),
        ];
        return Fading(node, screens);
    }
}
