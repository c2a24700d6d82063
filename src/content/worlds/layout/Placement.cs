namespace Halvorine.Content;

/// <summary>A prop at its place in a level.</summary>
public sealed record Placement(Prop Prop, Mesh Mesh, Gateway Spot, float Scale)
{
    public Stretch Footprint => new(Spot.Position, Prop.Radius * Scale);

    public static Placement Of(Prop prop, Gateway spot, Scatter scatter) =>
        new(prop, scatter.Pick(prop.Meshes), spot, prop.IsWild ? scatter.Range(.85, 1.15) : 1);
}
