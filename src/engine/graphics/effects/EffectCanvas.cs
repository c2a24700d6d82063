namespace Halvorine.Engine.Graphics;

/// <summary>Collects one view's effects: flat shapes in painting order, small meshes and lights.</summary>
public sealed partial class EffectCanvas
{
    // What a brawl takes, reserved so that no fight has to make room.
    const int ReservedVertices = 32_768;
    const int ReservedMeshes = 1024;
    const int ReservedShadows = 4096;
    const int ReservedLights = 256;

    static readonly Vector3 Solid = new(0, 0, 1);

    public List<EffectVertex> Shadows { get; } = new(ReservedShadows);

    /// <summary>Quads of four vertices each, painted over the <see cref="Shadows"/>.</summary>
    public List<EffectVertex> Quads { get; } = new(ReservedVertices);
    public List<MeshInstance> Meshes { get; } = new(ReservedMeshes);
    public List<LightSample> Lights { get; } = new(ReservedLights);

    public Lighting Lighting { get; private set; } = new();
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    public void Begin(Vector3 eye, Quaternion rotation, Lighting lighting)
    {
        (Eye, Lighting) = (eye, lighting);
        (Right, Up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        Shadows.Clear();
        Quads.Clear();
        Meshes.Clear();
        Lights.Clear();
    }

    /// <summary>A quad whose colour runs from the edge a-b to the edge c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour first, Colour second)
    {
        (uint from, uint to) = (Premultiplied(first), Premultiplied(second));
        Quads.Add(new(a, Solid, from));
        Quads.Add(new(b, Solid, from));
        Quads.Add(new(c, Solid, to));
        Quads.Add(new(d, Solid, to));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour) => Quad(a, b, c, d, colour, colour);

    /// <summary>An ellipse with the half-axes x and y, fading out over the outer share <paramref name="softness"/>.</summary>
    public void Disc(Vector3 centre, Vector3 x, Vector3 y, Colour colour, float softness = 0.12f) =>
        AddDisc(Quads, centre, x, y, Premultiplied(colour), softness);

    /// <summary>A soft ellipse beneath all other shapes.</summary>
    public void Shade(Vector3 centre, Vector3 x, Vector3 y, Colour colour, float softness = 1) =>
        AddDisc(Shadows, centre, x, y, Premultiplied(colour), softness);

    /// <summary>Added light that faces the camera, stronger as the day darkens.</summary>
    public void Glow(Vector3 centre, float radius, Colour colour)
    {
        float power = colour.A * Lighting.Lamps;
        uint light = new Colour(colour.R * power, colour.G * power, colour.B * power, 0).Packed;
        AddDisc(Quads, Nearer(centre, radius * 0.7f), Right * radius, Up * radius, light, 1);
    }

    public void Mesh(Mesh mesh, Material material, in Matrix4x4 matrix, Colour tint, bool outlined = false) =>
        Meshes.Add(new(mesh, material, matrix, tint, outlined));

    public void Light(Vector3 position, Colour colour, float strength, float range) =>
        Lights.Add(new(position, colour, strength * Lighting.Lamps, range));

    /// <summary>The point moved towards the camera, so that a flat shape there is not cut by what it stands in.</summary>
    public Vector3 Nearer(Vector3 point, float distance) => point + point.DirectionTo(Eye) * distance;

    /// <summary>The direction across the picture at right angles to a line.</summary>
    public Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(along, Eye - point).Normalised;

    static uint Premultiplied(Colour c) => new Colour(c.R * c.A, c.G * c.A, c.B * c.A, c.A).Packed;

    static void AddDisc(List<EffectVertex> list, Vector3 centre, Vector3 x, Vector3 y, uint colour, float softness)
    {
        list.Add(new(centre - x - y, new(-1, -1, softness), colour));
        list.Add(new(centre + x - y, new(1, -1, softness), colour));
        list.Add(new(centre + x + y, new(1, 1, softness), colour));
        list.Add(new(centre - x + y, new(-1, 1, softness), colour));
    }
}
