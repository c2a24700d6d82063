/*
 * Makes the continuous fire and spark effects worn by burning or leaking figures. Burning, Fuse
 * and Leak choose among two static layers, and Effect wraps the choice in a node with its particle
 * system and a ParticleItem to control it. Leak changes a copy, so the shared flames stay as they
 * are.
 */
namespace Halvorine.Content;

/// <summary>The fires that characters carry about.</summary>
public static class EnemyFlames
{
    /// <summary>
    /// Negative gravity makes the balls rise. They start around a point 0.9 above the node, which
    /// is why the node belongs at the feet.
    /// </summary>
    static readonly ParticleLayer Flames = new(ParticleLook.Solid, 0xFFD23C, Size: (0.22f, 0.36f), Life: (0.3f, 0.5f))
    {
        Rate = 26,
        Offset = Vector3.Up * 0.9f,
        Radius = 0.6f,
        Cone = 100,
        Speed = (0.2f, 0.6f),
        Gravity = -9,
        EndColour = 0xF0402A,
        Material = Material.Fire,
        Mesh = MeshBuilder.Model(b => b.Ball(Vector3.Zero, 1, Colour.White, 6)),
    };

    /// <summary>
    /// Positive gravity pulls these down, unlike the flames.
    /// </summary>
    static readonly ParticleLayer Sparks = new(ParticleLook.Spark, 0xFFC233, Size: (0.06f, 0.1f), Life: (0.2f, 0.35f))
    {
        Rate = 36,
        Cone = 70,
        Speed = (2, 4),
        Gravity = 8,
    };

    /// <summary>A figure on fire, from its feet.</summary>
    public static Node Burning() => Effect(Flames);

    /// <summary>
    /// Sparks alone, from the node's own position, so the node belongs at the burning end.
    /// </summary>
    public static Node Fuse() => Effect(Sparks);

    /// <summary>A holed gas tank, from its valve.</summary>
    public static Node Leak() =>
        Effect(Flames with { Offset = Vector3.Zero, Radius = 0.1f, Cone = 25, Speed = (2, 3) }, Sparks);

    /// <summary>
    /// Each call makes a new node and system around the layers it is given.
    /// </summary>
    static Node Effect(params ParticleLayer[] layers) =>
        new("Flames") { new ParticleSystem(layers), new ParticleItem() };
}
