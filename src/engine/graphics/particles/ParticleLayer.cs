namespace Halvorine.Engine.Graphics;

/// <summary>One kind of particle in an effect: how it is born, moves and looks. Places are in the effect's space.</summary>
public sealed record ParticleLayer(
    ParticleLook Look,
    Colour Colour,
    (float Min, float Max) Size,
    (float Min, float Max) Life
)
{
    public static readonly (float Min, float Max) Lasting = (1e5f, 1e5f);

    /// <summary>How many are born when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second until it is stopped.</summary>
    public float Rate { get; init; }
    public float Delay { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Born up to this far from the offset, in the direction of their flight.</summary>
    public float Radius { get; init; }

    /// <summary>Born on a level circle of the <see cref="Radius"/> instead.</summary>
    public bool OnCircle { get; init; }

    /// <summary>Born on the model that the effect was wrapped around, if there is one.</summary>
    public bool OnSurface { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far their flight may lie from the direction, in degrees. On a circle: how far it leans outward.</summary>
    public float Cone { get; init; }
    public (float Min, float Max) Speed { get; init; }
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second around the effect's upright axis. Only for those that follow it.</summary>
    public float Orbit { get; init; }

    /// <summary>They move with the effect instead of being left behind.</summary>
    public bool Follows { get; init; }

    /// <summary>Following, they do not turn with the effect: for what lies level under a tumbling body.</summary>
    public bool StaysLevel { get; init; }

    public Growth Growth { get; init; } = Growth.Pop;

    /// <summary>The colour at the end of their life, if it changes.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The last share of their life, over which they fade out.</summary>
    public float Fade { get; init; }

    /// <summary>They lie on what is below them on these layers, however high the effect plays.</summary>
    public LayerSet? LiesOn { get; init; }

    /// <summary>They stay for as long as the effect plays, and go when it stops.</summary>
    public bool IsLasting => Life == Lasting;

    public Mesh? Mesh { get; init; }
    public Material Material { get; init; } = Material.Lit;
}
