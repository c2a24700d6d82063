namespace Halvorine.Content;

/// <summary>A prop at its place in a level.</summary>
public sealed record Placement(Prop Prop, Mesh Mesh, Gateway Spot, float Scale)
{
    public Stretch Footprint => new(Spot.Position, Prop.Radius * Scale);

    /// <summary>The distance over the ground to its solid box or, if it has none, to its stem.</summary>
    public float DistanceTo(Vector3 point)
    {
        Vector3 half = (Prop.Solid ?? new Vector3(Prop.Radius * .6f)) * Scale / 2;
        return Vector3.Max(Vector3.Abs(Spot.ToLocal(point)) - half, default).Flat.Length();
    }

    public static Placement Of(Prop prop, Gateway spot, Scatter scatter) =>
        new(prop, scatter.Pick(prop.Meshes), spot, prop.IsWild ? scatter.Range(.85, 1.15) : 1);
}
