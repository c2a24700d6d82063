namespace Halvorine.Engine.Animation;

/// <summary>Bends a limb of two equal bones so that its end meets a goal.</summary>
static class TwoBoneIk
{
    // Short cartoon limbs stretch a little rather than let go of a gun or a ledge.
    const float MostStretch = 1.3f;
    const float StraightestBend = 0.505f;

    /// <summary>Places the limb's three bones. The middle joint points towards <paramref name="pole"/>.</summary>
    public static void Solve(
        ReadOnlySpan<Node> limb,
        Vector3 root,
        Vector3 goal,
        float segment,
        Vector3 pole,
        bool isArm
    )
    {
        var along = goal == root ? Vector3.Down : Vector3.Normalize(goal - root);
        var distance = MathF.Min(root.DistanceTo(goal), segment * MostStretch / StraightestBend);
        var end = root + along * distance;

        var length = MathF.Max(segment, distance * StraightestBend);
        var across = pole.OnPlane(along).Normalised;
        var outwards = across == Vector3.Zero ? Vector3.Right : across;
        var middle = (root + end) / 2 + outwards * MathF.Sqrt(length * length - distance * distance / 4);

        // A knee points where its bones face; an elbow points the other way.
        var hinge = Vector3.Cross(isArm ? -outwards : outwards, along);
        var lowerTurn = Turn(hinge, (middle - end) / length);
        limb[0].SetLocalPose(root, Turn(hinge, (root - middle) / length));
        limb[1].SetLocalPose(middle, lowerTurn);
        limb[2].SetLocalPose(end, lowerTurn);
        limb[0].LocalScale = limb[1].LocalScale = new Vector3(1, length / segment, 1);
    }

    static Quaternion Turn(Vector3 x, Vector3 y) =>
        Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(Vector3.Cross(x, y), 0), Vector4.UnitW)
        );
}
