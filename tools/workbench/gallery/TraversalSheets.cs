/*
 * Films the soldier on climbs and rides by finding a campaign level that has the piece, placing
 * him before it and letting a steering action move game time on between frames. StartBefore must
 * run before Steering, which looks up its goal in the route of the level now loaded. The display's
 * size is set after each start and before the strip, which sizes its cells by it. The helicopter
 * strip instead fights through a boss level until the ride appears.
 */
namespace Halvorine.Workbench;

/// <summary>Film strips of the soldier crossing each kind of climb and ride in a real level, steered by the bot.</summary>
sealed class TraversalSheets : ISheets
{
    const int Frames = 12;
    const int Columns = 6;

    static readonly Vector2 ViewSize = new(360, 640);

    public IEnumerable<Sheet> Sheets =>
        [
            Crossing(Piece.Ladder, seconds: 2.4f),
            Crossing(Piece.Ledge, seconds: 4.5f),
            Crossing(Piece.Traverse, seconds: 9),
            Crossing(Piece.Elevator, seconds: 3.6f),
            Crossing(Piece.ZipLine, seconds: 3),
            new("crossing-helicopter", Evacuation),
            new("clips-climbing", CloseUp),
        ];

    /// <summary>
    /// The seconds cover the whole strip and are shared out evenly: 2.4 for the ladder over 12
    /// frames is 0.2 a frame.
    /// </summary>
    static Sheet Crossing(Piece piece, float seconds)
    {
        var name = $"crossing-{piece}".ToLowerInvariant();
        return new Sheet(
            name,
            studio =>
            {
                var cross = Steering(StartBefore(studio, piece), piece);
                studio.Strip(name, Frames, _ => cross(seconds / Frames), Columns);
            }
        );
    }

    /// <summary>Every climbing clip in its place, from close by: the whole traverse.</summary>
    static void CloseUp(Studio studio)
    {
        var game = StartBefore(studio, Piece.Traverse);
        // Replaces the size that StartBefore has just set, so it has to follow that call.
        Display.Size = new Vector2(220, 250);
        var camera = game.Add(
            new Node("close-up")
            {
                new Camera { FieldOfView = 30, FocusDistance = 6 },
            }
        );
        // Turned by the soldier's rotation once, at the start, so the camera keeps its side of him
        // even when he turns on the way.
        var view = MainPlayer.Instance.Node.Rotation * new Vector3(-4.6f, 2.4f, -4);
        var cross = Steering(game, Piece.Traverse);
        MenuGame.Instance.uiAnim.SetAlpha(0);
        MenuGameBullets.Instance.uiAnim.SetAlpha(0);
        MenuControl.Instance.uiAnim.SetAlpha(0);
        MainPlayer.Instance.HideHealthBar();
        cross(0.7f);
        studio.Strip(
            "clips-climbing",
            64,
            _ =>
            {
                // Steering goes first, so that the camera is placed by where the soldier stands in
                // this very frame. The 64 steps of 0.125 add up to 8 seconds.
                cross(0.125f);
                camera.Position = MainPlayer.Instance.PlayerPos + view;
                camera.Face(MainPlayer.Instance.PlayerPos + Vector3.Up);
            },
            columns: 8
        );
    }

    /// <summary>Answers a way to have the bot go on over a piece for some seconds.</summary>
    static Action<float> Steering(GameDriver game, Piece piece)
    {
        // The two enums are matched by the names of their values, so a piece needs a waypoint
        // traversal of the same name; without one, First throws.
        var goal = LevelRoute.Current!.Waypoints.First(point => point.Traversal.ToString() == piece.ToString());
        var (stick, climbing) = (new Stick(game), new Climbing());
        return seconds =>
        {
            // The stick is pushed anew before each step. Where the climbing has no direction to
            // give, he heads straight for the goal over the ground, with a push of at most 1.
            for (var end = game.Elapsed + seconds; game.Elapsed < end; game.Step())
                stick.Push(climbing.Towards(goal) ?? (goal.Position - MainPlayer.Instance.PlayerPos).Flat.Limited(1));
        };
    }

    static void Evacuation(Studio studio)
    {
        var game = studio.StartLevel(0, GameDriver.FirstLevel(LvlType.boss));
        Display.Size = ViewSize;
        new Bot(game).Fight(until: () => Helicopter.Instance.model.Active);
        game.Wait(1.8f);
        studio.Strip("crossing-helicopter", Frames, _ => game.Wait(0.3f), Columns);
    }

    /// <summary>Sets the soldier down just short of the campaign's first piece of a kind.</summary>
    static GameDriver StartBefore(Studio studio, Piece piece)
    {
        // Searches stages and then levels in campaign order, keeping both indices, and throws if
        // no route holds the piece.
        var (stage, level) = Campaign
            .Plans.Index()
            .SelectMany(plan =>
                plan.Item.Levels.Index()
                    .Where(level => level.Item.Route.Any(step => step.Piece == piece))
                    .Select(level => (plan.Index, level.Index))
            )
            .First();
        var game = studio.StartLevel(stage, level);
        Display.Size = ViewSize;
        game.WaitForControl();
        var leg = LevelRoute.Current!.Site.Route.Legs.First(leg => leg.Piece == piece);
        // The offset is in the leg's own frame: 2.3 behind its start, facing along it. The camera
        // is told to follow only after this move, and then gets 1.5 seconds before filming.
        MainPlayer.Instance.Node.SetPose(leg.Start.At(0, 0, -2.3), leg.Start.Rotation);
        CameraFollow.Instance.BeginFollowPlayer();
        game.Wait(1.5f);
        return game;
    }
}
