namespace Halvorine.Engine.Graphics;

/// <summary>A particle as it was born. Where it is at any later time follows from that, so nothing steps it.</summary>
readonly record struct Particle(
    ParticleLayer Layer,
    double Birth,
    float Life,
    Vector3 Origin,
    Vector3 Direction,
    float Speed,
    float Size,
    float Scale,
    uint Seed
)
{
    /// <summary>One of its own fixed numbers from 0 to 1.</summary>
    public float Trait(uint which) => Jumble.At(Seed * 31 + which);

    public Vector3 PositionAt(float age)
    {
        var travelled = Layer.Drag > 0 ? (1 - MathF.Exp(-Layer.Drag * age)) / Layer.Drag : age;
        return Origin + Direction * (Speed * travelled) + Vector3.Down * (Layer.Gravity * Scale * age * age / 2);
    }

    public Vector3 HeadingAt(float age) =>
        Speed == 0
            ? Direction
            : (
                Direction * (Speed * MathF.Exp(-Layer.Drag * age)) + Vector3.Down * (Layer.Gravity * Scale * age)
            ).Normalised;

    public float SizeAt(float share) =>
        Size
        * Layer.Growth switch
        {
            Growth.Shrink => 1 - share * share,
            Growth.Pop => (0.45f + 0.55f * Ease.Out.Apply(share * 5)) * (1 - share * share * share),
            Growth.Expand => 0.15f + 0.85f * Ease.Out.Apply(share),
            Growth.Billow => Ease.Out.Apply(share * 2.5f) * (1 - Maths.Smooth(Maths.InverseLerp(0.45f, 1, share))),
            _ => 1,
        };
}
