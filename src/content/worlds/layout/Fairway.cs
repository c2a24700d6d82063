namespace Halvorine.Content;

/// <summary>The arrival's course: in from one side, past the end of the dock, and alongside it on the other.</summary>
/// <param name="Side">1 to moor on the right of the dock, -1 on the left.</param>
public sealed record Fairway(int Side)
{
    public Vector3[] Points => [At(-5.5, -9.5), At(-3.2, -5), At(-.3, -2.3), At(2.2, -1.1), At(3.1, 1.5)];

    public IEnumerable<Stretch> Room =>
        Points
            .Zip(Points.Skip(1), (from, to) => new Stretch(from, to, 2))
            .Append(new Stretch(Lookout, Points[0], 2.5f));

    /// <summary>From where the menus show the soldier waiting in his boat, with the level ahead.</summary>
    public Vector3 Lookout => At(-6.4, -18) + V(0, 6.2, 0);

    Vector3 At(double x, double z) => V(x * Side, RouteLayout.WaterLevel, z);
}
