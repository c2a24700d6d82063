namespace Halvorine.Engine.Animation;

/// <summary>The proportions of a body. In the bind pose it stands upright with its limbs hanging straight down.</summary>
public sealed record Skeleton
{
    public const int BoneCount = 16;
    public const float AnkleHeight = 0.15f;
    public const float WaistHeight = 0.1f;

    /// <summary>From the spine to a shoulder joint.</summary>
    public float ShoulderSpan { get; init; } = 0.38f;

    /// <summary>From the spine to a hip joint.</summary>
    public float HipSpan { get; init; } = 0.17f;

    /// <summary>The length of the upper arm, and of the forearm.</summary>
    public float ArmSegment { get; init; } = 0.3f;

    /// <summary>The length of the thigh, and of the shin.</summary>
    public float LegSegment { get; init; } = 0.3f;

    /// <summary>The height of the shoulders above the waist.</summary>
    public float ShoulderHeight { get; init; } = 0.36f;

    /// <summary>The base of the head, from the waist.</summary>
    public Vector3 Neck { get; init; } = new(0, 0.48f, 0);

    /// <summary>Stretches the hand and weapon positions of clips, so that they clear a broader chest.</summary>
    public Vector3 Reach { get; init; } = Vector3.One;

    public float HipHeight => LegSegment * 2 + AnkleHeight;

    public Vector3 BindPosition(Bone bone)
    {
        var waist = new Vector3(0, HipHeight + WaistHeight, 0);
        if (bone < Bone.LeftUpperArm)
        {
            return bone switch
            {
                Bone.Hips => new Vector3(0, HipHeight, 0),
                Bone.Head => waist + Neck,
                _ => waist,
            };
        }

        var (limb, joint) = Math.DivRem(bone - Bone.LeftUpperArm, 3);
        var side = limb % 2 * 2 - 1;
        return bone < Bone.LeftThigh
            ? waist + new Vector3(side * ShoulderSpan, ShoulderHeight - joint * ArmSegment, 0)
            : new Vector3(side * HipSpan, HipHeight - joint * LegSegment, 0);
    }
}
