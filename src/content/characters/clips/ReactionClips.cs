/*
 * Builds clips for a character that has lost control of its body or is regaining it. Sleep and
 * StandUp both start from Lying, so a sleeper can get up without a change of pose. Flinch yields
 * an offset that fades to nothing, whereas the other clips yield whole poses. Stunned and StandUp
 * take a Hold because their poses include the way the weapon is carried.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>What happens to a character: a flinch, a stun, panic, sleep and the first instant of death.</summary>
static class ReactionClips
{
    /// <summary>Flat on the back, head behind the hips.</summary>
    public static readonly Pose Lying = new()
    {
        Hips = new(0, -0.54f, 0),
        HipsTurn = new(-84, 0, 0),
        TorsoTurn = new(-78, 0, 0),
        HeadTurn = new(6, 24, 0),
        Weapon = new(0.75f, 0.1f, -0.16f),
        WeaponTurn = new(80, 0, 80),
        LeftHand = Free(-0.74f, 0.5f, -0.16f),
        RightHand = Free(0.7f, 0.06f, -0.14f),
        LeftFoot = Foot(-0.12f, 0.02f, 0.56f, -70, -24),
        RightFoot = Foot(0.1f, 0, 0.36f, -20, 18),
        Knees = 0.2f,
    };

    /// <summary>An offset, to be added to any pose.</summary>
    public static Clip Flinch()
    {
        var struck = new Pose
        {
            Hips = new(0.05f, -0.07f, -0.16f),
            ChestTurn = new(-30, 18, 14),
            HeadTurn = new(-38, -16, 20),
            Weapon = new(0.08f, 0.1f, -0.16f),
            WeaponTurn = new(-18, 16, 0),
        };
        // Opens at 60% of the blow so that the hit shows on the first frame, peaks after about
        // 0.06 s, swings 15% past the rest and ends at zero. The pitch of the head runs -22.8,
        // -38, 5.7, 0. Ending at zero lets the offset be dropped without a blend.
        return Once(0.36f, (0, struck * 0.6f), (0.16f, struck), (0.65f, struck * -0.15f), (1, default));
    }

    public static Clip Stunned(Hold hold) =>
        Loop(
            1.3f,
            progress =>
            {
                // A quarter cycle apart, these two waves carry the hips round an ellipse rather
                // than along a line.
                var (side, ahead) = (Wave(progress), Wave(progress + 0.25f));
                return hold.Carry
                    + Gait.Standing
                    + new Pose
                    {
                        // The head trails the torso by about an eighth of a cycle, some 0.16 s, in
                        // both pitch and roll, which makes it loll. The phase shifts do not
                        // disturb the loop, as each wave still completes one whole period.
                        Hips = new(0.08f * side, -0.07f, 0.05f * ahead),
                        TorsoTurn = new(14 + 8 * ahead, 0, -11 * side),
                        HeadTurn = new(8 + 14 * Wave(progress + 0.12f), 0, -20 * Wave(progress - 0.12f)),
                        Weapon = new(0, -0.1f, -0.04f),
                        WeaponTurn = new(20, 0, 0),
                        Knees = -0.4f,
                    };
            }
        );

    /// <summary>A sprint with both arms flailing overhead.</summary>
    public static Clip Panic() =>
        (Gait.Run with { Speed = 4.5f, Lean = -4 }).Cycle(
            0,
            progress => new Pose
            {
                HeadTurn = new(-10, 14 * Wave(progress), 0),
                Weapon = new(0.58f, 0.8f, 0.1f + 0.2f * Wave(progress)),
                WeaponTurn = new(-70, 0, 0),
                RightHand = Gripping(0, -0.05f, 0, elbow: 0.6f),
                LeftHand = Free(-0.58f, 0.8f, 0.1f - 0.2f * Wave(progress), elbow: 0.6f),
            }
        );

    /// <summary>
    /// One breath takes 3 s; chest and head turn in opposite directions, by 3 and 4 degrees.
    /// </summary>
    public static Clip Sleep() =>
        Loop(
            3,
            progress =>
                Lying
                + new Pose { ChestTurn = new(3 * Wave(progress), 0, 0), HeadTurn = new(-4 * Wave(progress), 0, 0) }
        );

    /// <summary>
    /// A still pose: progress is ignored, so the length of one second does not show.
    /// </summary>
    public static Clip Thrown() =>
        Loop(
            1,
            _ => new Pose
            {
                TorsoTurn = new(-10, 0, 0),
                HeadTurn = new(-14, 0, 0),
                Weapon = new(0.6f, 0.3f, 0.3f),
                LeftHand = Free(-0.74f, 0.42f, 0.3f),
                RightHand = Free(0.72f, 0.24f, 0.34f),
                LeftFoot = Foot(-0.08f, 0.14f, 0.2f, -10),
                RightFoot = Foot(0.08f, 0.06f, -0.08f, 20),
            }
        );

    public static Clip StandUp(Hold hold)
    {
        // Hips, feet and knees remain those of Lying; only the upper body comes up.
        var sitting = Lying with
        {
            HipsTurn = new(-40, 0, 0),
            TorsoTurn = new(4, 0, 0),
            HeadTurn = new(16, 0, 0),
            Weapon = new(0.6f, -0.2f, 0),
            WeaponTurn = default,
            LeftHand = Free(-0.4f, 0.66f, 0.26f, elbow: 0.5f),
            RightHand = Planted(0.54f, 0.1f, -0.2f),
        };
        // Takes the feet from Gait.Standing already, so they are in place before the body rises
        // between 0.7 and 0.84. The weapon is still where sitting had it and moves to its carry
        // during that same rise.
        var crouching = sitting with
        {
            Hips = new(0, -0.34f, 0),
            HipsTurn = new(20, 0, 0),
            TorsoTurn = new(38, 0, 0),
            HeadTurn = new(-20, 0, 0),
            LeftHand = Free(-0.34f, -0.06f, 0.3f),
            RightHand = Planted(0.46f, 0.14f, 0.36f),
            LeftFoot = Gait.Standing.LeftFoot,
            RightFoot = Gait.Standing.RightFoot,
        };
        var standing = Gait.Standing + hold.Carry;
        // The first key is at 0.12, which leaves the first 0.36 s to Lying. He glances both ways
        // while sitting, at 1.32 s and 1.5 s, and again once he is up.
        return Once(
            3,
            (0.12f, Lying),
            (0.22f, Lying with { HeadTurn = new(24, 0, 0) }),
            (0.38f, sitting),
            (0.44f, Looking(sitting, 26)),
            (0.5f, Looking(sitting, -26)),
            (0.56f, sitting),
            (0.7f, crouching),
            (0.84f, Looking(standing, -30)),
            (0.93f, Looking(standing, 24)),
            (1, standing)
        );
    }

    /// <summary>
    /// The yaw is added to the turn the pose already has, so the nod of sitting is kept.
    /// </summary>
    static Pose Looking(Pose pose, float yaw) => pose + new Pose { HeadTurn = new(0, yaw, 0) };
}
