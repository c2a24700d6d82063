namespace Halvorine.Engine.Navigation;

/// <summary>Something that moves by itself, and that agents keep their distance from without planning round it.</summary>
public sealed class NavObstacle : Component
{
    public required float Radius { get; init; }

    protected override void OnEnable() => NavWorld.Instance.Obstacles.Add(this);

    protected override void OnDisable() => NavWorld.Instance.Obstacles.Remove(this);
}
