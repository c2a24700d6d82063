namespace Halvorine.Engine.Navigation;

/// <summary>Lets agents leap, both ways, between its node and a place that they could not walk to.</summary>
public sealed class NavLink : Component
{
    const float SnapRange = 2;

    int near = NavCell.None;
    int far = NavCell.None;

    /// <summary>The other end, in the node's space.</summary>
    public required Vector3 End { get; init; }

    protected override void OnEnable()
    {
        NavWorld.Instance.Links.Add(this);
        Attach(NavWorld.Instance.Surface);
    }

    protected override void OnDisable() => NavWorld.Instance.Links.Remove(this);

    internal void Attach(NavSurface surface)
    {
        near = surface.Nearest(Node.Position, SnapRange);
        far = surface.Nearest(Node.ToWorld(End), SnapRange);
        if (near != NavCell.None && far != NavCell.None)
            surface.Cells[near].HasLink = surface.Cells[far].HasLink = true;
    }

    internal int Across(int cell) =>
        cell == near ? far
        : cell == far ? near
        : NavCell.None;
}
