/*
 * While enabled, raises the cut count of each cell that its box covers, and lowers the same cells
 * again when the box changes, the surface is replaced or it is disabled. NavWorld calls Apply
 * before searches and steps; counting lets cuts overlap.
 */
namespace Halvorine.Engine.Navigation;

/// <summary>Closes a box of the walkable surface while it is enabled. A collider on its node is not baked.</summary>
public sealed class NavCut : Component
{
    readonly List<int> covered = [];
    NavSurface? appliedTo;
    Solid applied;

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected override void OnEnable() => NavWorld.Instance.Cuts.Add(this);

    protected override void OnDisable()
    {
        NavWorld.Instance.Cuts.Remove(this);
        Lift();
        NavWorld.Instance.Openings++;
    }

    internal void Apply(NavSurface surface)
    {
        var solid = new Solid(Node.ToWorld(Centre), Node.Rotation, Vector3.Abs(Size * Node.Scale) / 2, Rounding: 0);
        if (surface == appliedTo && solid == applied)
            return;

        // The old cells are released first, through the old surface, while both are still
        // remembered.
        Lift();
        (appliedTo, applied) = (surface, solid);
        surface.FindCovered(solid, covered);
        foreach (var cell in covered)
            surface.Cells[cell].Cuts++;
    }

    void Lift()
    {
        foreach (var cell in covered)
            appliedTo!.Cells[cell].Cuts--;
        covered.Clear();
        appliedTo = null;
    }
}
