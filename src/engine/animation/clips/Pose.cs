using System.Runtime.InteropServices;

namespace Halvorine.Engine.Animation;

/// <summary>
/// One instant of a character, told as goals instead of joint angles. Goals blend linearly, fit any skeleton, and
/// keep hands on the weapon and feet on the ground in the middle of a blend. Turns are (pitch, yaw, roll) in degrees.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Pose
{
    /// <summary>The hips' offset from the bind pose.</summary>
    public Vector3 Hips;
    public Vector3 HipsTurn;

    /// <summary>Turns everything above the waist, weapon included. Aiming replaces it.</summary>
    public Vector3 TorsoTurn;

    /// <summary>Turns the rib cage and shoulders within the torso, leaving the weapon where it points.</summary>
    public Vector3 ChestTurn;
    public Vector3 HeadTurn;

    /// <summary>The weapon's place, from the waist, turning with the torso.</summary>
    public Vector3 Weapon;
    public Vector3 WeaponTurn;
    public HandPose LeftHand;
    public HandPose RightHand;
    public FootPose LeftFoot;
    public FootPose RightFoot;

    /// <summary>0 points the knees where the toes do, 1 splays them.</summary>
    public float Knees;

    /// <summary>Root motion: how far the whole character has travelled since the clip began.</summary>
    public Vector3 Travel;
    public float TravelYaw;

    public static Pose operator +(Pose pose, in Pose offset)
    {
        pose.Add(offset, 1);
        return pose;
    }

    public static Pose operator *(in Pose pose, float amount) => Lerp(default, pose, amount);

    /// <summary>A pose with every channel at <paramref name="value"/>.</summary>
    public static Pose Filled(float value)
    {
        var pose = default(Pose);
        Lanes(ref pose).Fill(new Vector4(value));
        return pose;
    }

    public static Pose Lerp(Pose from, in Pose to, float amount)
    {
        from.MoveTowards(to, amount);
        return from;
    }

    public void MoveTowards(in Pose other, float amount)
    {
        var own = Lanes(ref this);
        var theirs = Read(other);
        for (var i = 0; i < own.Length; i++)
            own[i] += (theirs[i] - own[i]) * amount;
    }

    /// <summary>Moves only the channels that <paramref name="mask"/> has at 1.</summary>
    public void MoveTowards(in Pose other, float amount, in Pose mask)
    {
        var own = Lanes(ref this);
        var theirs = Read(other);
        var shares = Read(mask);
        for (var i = 0; i < own.Length; i++)
            own[i] += (theirs[i] - own[i]) * shares[i] * amount;
    }

    public void Add(in Pose other, float amount)
    {
        var own = Lanes(ref this);
        var theirs = Read(other);
        for (var i = 0; i < own.Length; i++)
            own[i] += theirs[i] * amount;
    }

    // The channels are 48 floats, blended four at a time: keep their count a multiple of four.
    static Span<Vector4> Lanes(ref Pose pose) => MemoryMarshal.Cast<Pose, Vector4>(new Span<Pose>(ref pose));

    static ReadOnlySpan<Vector4> Read(in Pose pose) =>
        MemoryMarshal.Cast<Pose, Vector4>(new ReadOnlySpan<Pose>(in pose));
}
