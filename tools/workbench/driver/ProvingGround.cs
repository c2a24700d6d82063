namespace Halvorine.Workbench;

/// <summary>A run of the real game with the soldier set down on bare floor, far from the level and its enemies.</summary>
public sealed class ProvingGround
{
    public static readonly Vector3 Origin = new(400, 10, 0);

    readonly Climbing climbing = new();

    /// <param name="game">In a level that starts ashore, such as <see cref="StartGame"/> gives.</param>
    public ProvingGround(GameDriver game)
    {
        Game = game;
        Stick = new Stick(game);
        Site = game.Add(new Node("proving ground", Origin));
        AddFloor(new Vector3(-20, 0, -30), new Vector2(40, 30));
        game.WaitUntil(() => ControlPlayer.Instance.IsActive);
        PlaceSoldier(new Vector3(0, 0, -3));
        CameraFollow.Instance.BeginFollowPlayer();
        game.Wait(0.5f);
    }

    public GameDriver Game { get; }
    public Stick Stick { get; }
    public Node Site { get; }
    public MainPlayer Soldier => MainPlayer.Instance;

    /// <summary>Where the soldier is, from the origin. The floor lies behind it, and he starts facing +z.</summary>
    public Vector3 Here => Soldier.PlayerTransformPos - Origin;

    public AbstractAbility? Ability => Soldier.Node.Get<AbilityScheduler>().CurrentAbility;

    public static GameDriver StartGame(DriverOptions? options = null) => GameDriver.InLevel(0, 1, options);

    public void PlaceSoldier(Vector3 position) => Soldier.Node.SetPose(Origin + position, Quaternion.Identity);

    public void AddFloor(Vector3 corner, Vector2 size) =>
        Site.Add(
            ClimbNodes.Solid(new Box(corner + Vector3.Down, corner + new Vector3(size.X, 0, size.Y)), Layers.Ground)
        );

    /// <summary>A wall across the way, with a floor on top of it.</summary>
    public void AddStep(float distance, float rise) =>
        Site.Add(ClimbNodes.Tower(new Box(new Vector3(-4, -1, distance), new Vector3(4, rise, distance + 12))));

    public void Push(Vector3 direction, float seconds)
    {
        Stick.Push(direction);
        Game.Step();
        Stick.Push(direction);
        Game.Wait(seconds);
    }

    /// <summary>One push of the stick, which is then let go until the move is over.</summary>
    public void Flick(Vector3 direction)
    {
        Push(direction, 0.25f);
        Stick.Release();
        Game.Wait(1);
    }

    /// <summary>One frame of the bot making for a point.</summary>
    public void StepTowards(Vector3 goal, Traversal traversal)
    {
        if (!ControlPlayer.Instance.IsActive)
            Stick.Release();
        else
            Stick.Push(climbing.Towards(new Waypoint(Origin + goal, traversal, 0)) ?? (goal - Here).Flat.Normalised);
        Game.Step();
    }

    public bool TryReach(Vector3 goal, Traversal traversal, float timeout = 20)
    {
        for (var end = Game.Elapsed + timeout; Game.Elapsed < end && Here.DistanceTo(goal) > 0.3f; )
            StepTowards(goal, traversal);
        Stick.Release();
        return Here.DistanceTo(goal) <= 0.3f;
    }
}
