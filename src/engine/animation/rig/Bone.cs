namespace Halvorine.Engine.Animation;

/// <summary>The bones that every character shares. Each limb is three consecutive values, root first.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Weapon,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
