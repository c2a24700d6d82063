/*
 * Pictures the world rather than the menus: each stage's scenery, the backdrops behind home, the
 * vehicle models, and short stretches of play. Stage builds a small scene with one sea and one
 * camera, then swaps the scenery for each level. Arrivals, Checkpoint and OpeningFlight run the
 * game itself and take strips, where Strip's callback receives the frame's index and moves the
 * game on to that frame. Those callbacks build on the state that the frame before left, so their
 * order matters.
 */
namespace Halvorine.Workbench;

/// <summary>The scenery of each stage through the game's camera, and the vehicles.</summary>
sealed class WorldSheets : ISheets
{
    /// <summary>
    /// One view for each level, used as an index into the stage's levels; StageRules holds a stage
    /// to exactly six.
    /// </summary>
    const int ViewsPerStage = 6;
    /// <summary>
    /// Keeps the backdrops to level indexes 0 to 4, short of the trial at index 5. Stage 7, for
    /// example, uses level 2.
    /// </summary>
    const int LevelsPerStage = 5;

    static readonly Vector2 ViewSize = new(360, 640);

    public IEnumerable<Sheet> Sheets =>
        [
            .. Enumerable
                .Range(0, Campaign.StageCount)
                .Select(stage => new Sheet($"stage-{stage:00}", studio => Stage(studio, stage))),
            new("vehicles", Vehicles),
            new("arrival", Arrivals),
            new("checkpoint", Checkpoint),
            new("backdrops", Backdrops),
            new("opening-flight", OpeningFlight),
        ];

    static void Stage(Studio studio, int number)
    {
        StagePlan stage = Campaign.Plans[number];
        GameDriver game = studio.StartEmpty(ViewSize);
        game.Add(
            new Node("managers") { new EventsManager(), new SessionData(), new DataManager(), new PrefabManager() }
        );
        // The water's colours belong to the stage, so they are set once and shared by its views.
        var (shallow, middle, deep) = WorldTheme.Of(stage).Water;
        var camera = new Node("camera")
        {
            new Camera { FieldOfView = 52, Near = 2 },
        };
        game.Add(
            new Node("sea")
            {
                new Water
                {
                    Shallow = shallow,
                    Middle = middle,
                    Deep = deep,
                },
                camera,
            }
        );
        RenderScene.Instance.Waves = RenderScene.Instance.Waves with { Offset = -RouteLayout.WaterLevel };
        // Kept outside Show so that each view can destroy the scenery of the one before.
        Node? scenery = null;

        void Show(int view)
        {
            var site = new LevelSite(stage, stage.Levels[view]);
            List<Leg> legs = site.Route.Legs;
            // Prefers open road, the first leg with neither a plot nor a bridge. Failing that it
            // takes the second leg, so the route must have at least two.
            Leg leg = legs.Find(leg => leg.Plot is null && !leg.IsBridge) ?? legs[1];
            // On a plot the view stands 3 short of the middle; on a plain leg it stands 1.5 behind
            // the start.
            Gateway stand = leg.Plot?.Middle.Ahead(-3) ?? leg.Start.Ahead(-1.5);
            scenery?.Destroy();
            game.Add(scenery = SceneryNodes.Of(site));
            scenery.Get<PrefabCombine>().CombinePrefabs();
            // The weather is the level's own index into the presets, so light can change between
            // views of one stage.
            LightingPresets.All[site.Plan.Weather].ApplyTo(RenderScene.Instance.Lighting);
            // Position and target are both measured from the stand, which keeps the framing alike
            // from view to view.
            camera.Position = stand.At(0, 14.8, -10.2);
            camera.Face(stand.At(0, 1, 1.4));
            game.Step();
        }

        studio.Strip($"stage-{number:00}", ViewsPerStage, Show);
    }

    static void Arrivals(Studio studio)
    {
        GameDriver game = studio.StartLevel(0, 4);
        // Each frame waits another .52, so the six fall at .52, 1.04 and so on up to 3.12.
        studio.Strip("arrival", 6, _ => game.Wait(.52f));
    }

    static void Backdrops(Studio studio)
    {
        for (int stage = 0; stage < Campaign.StageCount; stage++)
        {
            studio.StartAtHome(() =>
            {
                Saves.Settled();
                Saves.At(stage, stage % LevelsPerStage);
            });
            studio.Snap($"backdrop-{stage:00}");
        }
    }

    static void OpeningFlight(Studio studio)
    {
        GameDriver game = studio.StartAtHome(config: Configs.OpeningFlight);
        game.Tap("start");
        // The first frame comes at .1 and the rest .8 apart, so the twelfth falls at 8.9. Six
        // columns make two rows.
        studio.Strip("opening-flight", 12, frame => game.Wait(frame == 0 ? .1f : .8f), columns: 6);
    }

    static void Checkpoint(Studio studio)
    {
        GameDriver game = studio.StartLevel(0, 0);
        // The level must contain a checkpoint, because First throws when no leg matches.
        Gateway gate = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == Piece.Checkpoint).Start;
        game.Wait(4);
        MainPlayer.Instance.Node.Position = gate.At(0, .1, -2);
        // These run in order, each on top of the last: the player waits before the gate, the enemy
        // target is met, and the player is put on its other side.
        Action[] states =
        [
            () => game.Wait(3),
            () =>
            {
                // The count is filled before the event is raised, so whatever answers the event
                // reads the finished number.
                SessionData.data.CurrentEnemyDown = SessionData.data.CurrentMaxEnemies;
                EventsManager.Instance.TriggerEvent(EventName.LevelTargetUpdate);
            },
            () => MainPlayer.Instance.Node.Position = gate.At(0, .1, 1),
        ];
        studio.Strip(
            "checkpoint",
            states.Length,
            state =>
            {
                // The met target gets a longer wait than the others, 1.2 against .4. The first
                // state's own 3 comes on top, making 3.4.
                states[state]();
                game.Wait(state == 1 ? 1.2f : .4f);
            }
        );
    }

    static void Vehicles(Studio studio)
    {
        GameDriver game = studio.StartStage(new(1280, 720), eye: new(14, 16, 22), target: new(0, 1, 0));
        // The enum's value spaces the craft along x: 0 stands at -8, 1 at -5 and 2 at -2.
        foreach (Arrival arrival in Enum.GetValues<Arrival>())
            game.Add(
                new Node("craft", new((int)arrival * 3 - 8, .2f, 1)) { new MeshRenderer(VehicleModels.Of(arrival)) }
            );
        game.Add(
            new Node("helicopter", new(6, .3f, 0))
            {
                new MeshRenderer(HelicopterModel.Body),
                new Node("rotor", HelicopterModel.RotorHub) { new MeshRenderer(HelicopterModel.Rotor) },
                new Node("tail rotor", HelicopterModel.TailHub) { new MeshRenderer(HelicopterModel.TailRotor) },
            }
        );
        game.Add(new Node("elevator", new(-5, .3f, -4.5f)) { new MeshRenderer(RideModels.ElevatorPlatform) });
        game.Step();
        studio.Snap("vehicles");
    }
}
