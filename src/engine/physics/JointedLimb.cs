namespace Halvorine.Engine.Physics;

/// <summary>One ball of a <see cref="JointedBody"/>, jointed at its bone's origin to the limb it hangs from.</summary>
/// <param name="Bone">The node that the limb carries.</param>
/// <param name="Centre">The ball's centre, in the bone's space.</param>
public sealed record JointedLimb(Node Bone, Vector3 Centre, float Radius, float Mass)
{
    /// <summary>The bone of the limb that it is jointed to; none for the first limb.</summary>
    public Node? HangsFrom { get; init; }

    /// <summary>A bone too small for a limb of its own, such as a hand, which keeps its pose on this one.</summary>
    public Node? Carries { get; init; }

    /// <summary>How far the joint swings any way from the pose in which the body was created, in degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Makes the joint a hinge about the bone's x axis, between these degrees.</summary>
    public (float From, float To)? Hinge { get; init; }
}
