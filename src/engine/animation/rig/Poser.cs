namespace Halvorine.Engine.Animation;

/// <summary>
/// Puts an armature into a pose. Between the clips and the bending of the limbs it is handed to the animator's
/// listeners, who may aim the torso and move the limbs' goals; they speak in world space.
/// </summary>
public sealed class Poser(Armature armature)
{
    readonly Skeleton skeleton = armature.Skeleton;
    readonly Vector3[] goals = new Vector3[4];
    Pose pose;
    Vector3 waist;
    Quaternion torso;
    float legsYaw;

    public Vector3 Waist => armature.Node.ToWorld(waist);

    public Vector3 GoalOf(Limb limb) => armature.Node.ToWorld(goals[(int)limb]);

    public void MoveGoal(Limb limb, Vector3 position, float weight) =>
        goals[(int)limb] = Maths.Lerp(goals[(int)limb], armature.Node.ToLocal(position), weight);

    /// <summary>Turns everything above the waist, and the legs as far as they must. All goals are set afresh.</summary>
    public void AimTorso(Quaternion rotation)
    {
        var turn = armature.Node.Rotation.Inverted * rotation;

        // The waist twists by the sine: all of a small turn, never more than a radian, and none of an about-face.
        var twist = float.DegreesToRadians(Maths.AngleBetween(0, turn.Yaw));
        TurnLegs(float.RadiansToDegrees(twist - MathF.Sin(twist)));
        TurnTorso(turn);
    }

    internal void Begin(in Pose next)
    {
        pose = next;
        TurnLegs(0);
        waist = On(Bone.Hips, new Vector3(0, Skeleton.WaistHeight, 0));
        TurnTorso(Rotations.Euler(pose.TorsoTurn));
    }

    internal void BendLimbs()
    {
        BendArm(Bone.LeftUpperArm, Limb.LeftHand, -1, pose.LeftHand);
        BendArm(Bone.RightUpperArm, Limb.RightHand, 1, pose.RightHand);
        BendLeg(Bone.LeftThigh, Limb.LeftFoot, -1, pose.LeftFoot);
        BendLeg(Bone.RightThigh, Limb.RightFoot, 1, pose.RightFoot);
        armature.Commit();
    }

    /// <summary>The steps keep their direction, so a forward walk becomes a sidestep or a retreat without sliding.</summary>
    void TurnLegs(float yaw)
    {
        legsYaw = yaw;
        var turn = Rotations.FromYaw(yaw);
        Place(Bone.Hips, new Vector3(0, skeleton.HipHeight, 0) + pose.Hips, turn * Rotations.Euler(pose.HipsTurn));
        goals[(int)Limb.LeftFoot] = turn * skeleton.BindPosition(Bone.LeftFoot) + pose.LeftFoot.Position;
        goals[(int)Limb.RightFoot] = turn * skeleton.BindPosition(Bone.RightFoot) + pose.RightFoot.Position;
    }

    void TurnTorso(Quaternion turn)
    {
        torso = turn;
        Place(Bone.Chest, waist, turn * Rotations.Euler(pose.ChestTurn));
        Place(Bone.Head, On(Bone.Chest, skeleton.Neck), turn * Rotations.Euler(pose.HeadTurn));
        Place(Bone.Weapon, OnTorso(pose.Weapon), turn * Rotations.Euler(pose.WeaponTurn));
        goals[(int)Limb.LeftHand] = GoalOf(pose.LeftHand);
        goals[(int)Limb.RightHand] = GoalOf(pose.RightHand);
    }

    Vector3 GoalOf(HandPose hand) =>
        OnTorso(hand.Position) * (1 - hand.Grip - hand.Plant)
        + On(Bone.Weapon, hand.Position) * hand.Grip
        + hand.Position * hand.Plant;

    void BendArm(Bone first, Limb limb, float side, HandPose hand)
    {
        var shoulder = On(Bone.Chest, new Vector3(side * skeleton.ShoulderSpan, skeleton.ShoulderHeight, 0));
        var pole = torso * new Vector3(side * (0.8f + hand.Elbow), hand.Elbow - 0.7f, -0.45f);
        TwoBoneIk.Solve(BonesFrom(first), shoulder, goals[(int)limb], skeleton.ArmSegment, pole, isArm: true);
    }

    void BendLeg(Bone first, Limb limb, float side, FootPose foot)
    {
        var hip = On(Bone.Hips, new Vector3(side * skeleton.HipSpan, 0, 0));
        var (sin, cos) = MathF.SinCos(foot.Yaw * Maths.DegreesToRadians);
        var pole = Rotations.FromYaw(legsYaw) * new Vector3(sin + side * (0.15f + pose.Knees), 0.3f, cos);
        TwoBoneIk.Solve(BonesFrom(first), hip, goals[(int)limb], skeleton.LegSegment, pole, isArm: false);
        armature[first + 2].LocalRotation = Rotations.Euler(foot.Pitch, foot.Yaw + legsYaw, 0);
    }

    ReadOnlySpan<Node> BonesFrom(Bone first) => new(armature.Bones, (int)first, 3);

    void Place(Bone bone, Vector3 position, Quaternion turn) => armature[bone].SetLocalPose(position, turn);

    Vector3 On(Bone bone, Vector3 offset) => armature[bone].LocalPosition + armature[bone].LocalRotation * offset;

    Vector3 OnTorso(Vector3 offset) => waist + torso * (offset * skeleton.Reach);
}
