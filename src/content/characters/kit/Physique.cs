/*
 * Describes builds as a skeleton plus multipliers. CharacterBody scales the whole body by Size,
 * while Tailor applies Girth to the thickness of the parts it cuts and HeadSize to the head alone.
 * The named builds are shared, immutable records; vary one using "with".
 */
namespace Halvorine.Content;

/// <summary>A body's build: its skeleton, its size in the world and the thickness of its limbs.</summary>
public sealed record Physique(Skeleton Skeleton, float Size = 1, float Girth = 1)
{
    public static Physique Athletic { get; } = new(new Skeleton(), Girth: 1.05f);

    public static Physique Slim { get; } = new(new Skeleton { ShoulderSpan = 0.35f }, Girth: 0.95f);

    public static Physique Lanky { get; } =
        new(
            new Skeleton
            {
                ShoulderSpan = 0.3f,
                HipSpan = 0.14f,
                LegSegment = 0.34f,
            },
            Size: 1.04f,
            Girth: 0.8f
        );

    /// <summary>
    /// The smaller head offsets the larger body: 0.88 * 1.25 = 1.1 times a standard head in the
    /// world.
    /// </summary>
    public static Physique Heavy { get; } = new(Broad(0.53f), Size: 1.25f, Girth: 1.4f) { HeadSize = 0.88f };

    public static Physique Giant { get; } = new(Broad(0.6f), Size: 1.7f, Girth: 1.5f);

    public static Physique Hulking { get; } =
        new(
            Broad(0.66f) with
            {
                ArmSegment = 0.39f,
                LegSegment = 0.24f,
                Neck = new(0, 0.56f, 0.2f),
            },
            Size: 1.6f,
            Girth: 1.7f
        );

    /// <summary>
    /// Replaces the Reach that Broad derives, which would be 0.58 / 0.42, or about 1.38, across.
    /// </summary>
    public static Physique Portly { get; } =
        new(Broad(0.58f) with { LegSegment = 0.22f, Reach = new(1.5f, 1.1f, 1.5f) }, Size: 1.75f, Girth: 1.45f)
        {
            HeadSize = 1.1f,
        };

    public static Physique Towering { get; } =
        new(
            new Skeleton
            {
                ShoulderSpan = 0.4f,
                ArmSegment = 0.34f,
                LegSegment = 0.38f,
                Reach = new(1.1f, 1, 1.1f),
            },
            Size: 1.85f,
            Girth: 1.05f
        );

    public float HeadSize { get; init; } = 1;

    /// <summary>
    /// Gives broad builds common proportions and widens Reach with the shoulders: a span of 0.53
    /// gives 0.53 / 0.42, about 1.26. A later "with" that changes ShoulderSpan would not recompute
    /// it.
    /// </summary>
    static Skeleton Broad(float shoulderSpan) =>
        new()
        {
            ShoulderSpan = shoulderSpan,
            HipSpan = 0.25f,
            ArmSegment = 0.35f,
            LegSegment = 0.27f,
            ShoulderHeight = 0.44f,
            Neck = new Vector3(0, 0.56f, 0.08f),
            Reach = new Vector3(shoulderSpan / 0.42f, 1.1f, 1.35f),
        };
}
