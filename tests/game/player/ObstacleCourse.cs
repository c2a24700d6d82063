namespace Halvorine.Tests;

/// <summary>A proving ground where the soldier is steered. The floor ends at the origin, which he faces.</summary>
public sealed class ObstacleCourse : ProvingGround
{
    readonly Climbing climbing = new();

    public ObstacleCourse()
        : base(GameDriver.InLevel(stage: 0, level: 1))
    {
        Stick = new Stick(Game);
        AddFloor(new Vector3(-20, 0, -30), new Vector2(40, 30));
        PlaceSoldier(new Vector3(0, 0, -3));
        CameraFollow.Instance.BeginFollowPlayer();
        Game.Wait(0.5f);
    }

    public Stick Stick { get; }
    public Vector3 Here => MainPlayer.Instance.PlayerTransformPos - Origin;
    public AbstractAbility? Ability => MainPlayer.Instance.Node.Get<AbilityScheduler>().CurrentAbility;

    public void AddFloor(Vector3 corner, Vector2 size) =>
        Site.Add(
            ClimbNodes.Solid(new Box(corner + Vector3.Down, corner + new Vector3(size.X, 0, size.Y)), Layers.Ground)
        );

    /// <summary>The walkable surface of the course as it stands now, for what finds its way over it.</summary>
    public void BakeFloor() => BakeFloor(new Box(new Vector3(-20, -2, -30), new Vector3(20, 8, 0)));

    public void BakeFloor(Box within) =>
        NavWorld.Instance.Bake(
            new Box(Origin + within.Min, Origin + within.Max),
            LayerSet.Of(Layers.Ground),
            LayerSet.Of(Layers.Building, Layers.Cover, Layers.Fence)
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
