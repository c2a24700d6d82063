namespace Halvorine.Content;

/// <summary>The way through the level that is loaded, for whatever wants to follow it.</summary>
public sealed class LevelRoute(LevelSite site) : Component
{
    public static LevelRoute? Current
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public LevelSite Site { get; } = site;
    public IReadOnlyList<Waypoint> Waypoints { get; } = [.. site.Route.Waypoints()];

    protected override void OnCreate() => Current = this;

    protected override void OnDestroy() => Current = Current == this ? null : Current;
}
