namespace Halvorine.Content;

/// <summary>A piece of scenery that levels place many times. It stands on y = 0 and faces -z.</summary>
public sealed class Prop
{
    /// <param name="radius">The room that it takes on the ground.</param>
    /// <param name="variants">How many differing models to make of it.</param>
    public Prop(string name, double radius, Action<MeshBuilder, Scatter> model, int variants = 1)
    {
        (Name, Radius) = (name, (float)radius);
        Meshes = [.. Enumerable.Range(1, variants).Select(seed => Model(model, seed))];
    }

    public string Name { get; }
    public float Radius { get; }
    public Mesh[] Meshes { get; }

    /// <summary>The size of the box that stops walkers and shots; none for what they pass through.</summary>
    public Vector3? Solid { get; init; }

    /// <summary>The size of the box that can hide the soldier. The prop fades while it does.</summary>
    public Vector3? Canopy { get; init; }

    /// <summary>Where its lamp shines from.</summary>
    public Vector3? Lamp { get; init; }

    /// <summary>Grown rather than made: it is placed at any angle and in differing sizes.</summary>
    public bool IsWild { get; init; }

    public PropShadow Shadow { get; init; }
    public TurningPart? Turning { get; init; }

    static Mesh Model(Action<MeshBuilder, Scatter> model, int seed) =>
        MeshBuilder.Model(b =>
        {
            model(b, new Scatter(seed * 7919));
            b.DropUndersides();
        });
}
