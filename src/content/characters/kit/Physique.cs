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

    public static Physique Heavy { get; } = new(Broad(0.53f), Size: 1.25f, Girth: 1.4f) { HeadSize = 0.88f };

    public static Physique Giant { get; } = new(Broad(0.6f), Size: 1.7f, Girth: 1.5f) { HeadSize = 0.88f };

    public float HeadSize { get; init; } = 1;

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
