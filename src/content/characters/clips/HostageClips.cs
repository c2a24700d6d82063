/*
 * Builds two looping clips, each a function from progress, 0 to 1, to a pose. Cower works its pose
 * out directly from sine waves, while Cheer eases between key poses and adds a jump on top. Both
 * arrive at progress 1 in the pose they had at 0, and any added motion has to do the same or the
 * loop will jerk.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>A hostage before and after the rescue.</summary>
static class HostageClips
{
    /// <summary>The moment of the cheer at which the face lights up.</summary>
    public const string Relief = "Relief";

    public static Clip Cower() =>
        Loop(
            2.4f,
            progress =>
            {
                // Eighteen whole waves fit into the 2.4 s loop, 7.5 a second. A fraction such as
                // 18.25 would make the body jump at the restart.
                var shiver = Wave(progress * 18);
                var peek = Wave(progress);
                return new Pose
                {
                    Hips = new(0.008f * shiver, -0.3f, -0.06f),
                    HipsTurn = new(12, 0, 0),
                    TorsoTurn = new(16, 12 * peek, 1.2f * shiver),
                    HeadTurn = new(-14, 22 * peek, 0),
                    Knees = -0.25f,
                    LeftHand = Free(-0.32f, 0.74f, 0.2f + 0.1f * peek, elbow: 0.3f),
                    RightHand = Free(0.32f, 0.74f, 0.2f - 0.1f * peek, elbow: 0.3f),
                    LeftFoot = Foot(-0.06f, 0, 0, yaw: 10),
                    RightFoot = Foot(0.06f, 0, 0, yaw: -10),
                };
            }
        );

    public static Clip Cheer()
    {
        var gathering = new Pose
        {
            Hips = new(0, -0.18f, 0),
            TorsoTurn = new(12, 0, 0),
            Knees = 0.2f,
            LeftHand = Free(-0.5f, 0.42f, 0.26f),
            RightHand = Free(0.5f, 0.42f, 0.26f),
            LeftFoot = Foot(-0.05f, 0, 0, yaw: -12),
            RightFoot = Foot(0.05f, 0, 0, yaw: 12),
        };
        var stretched = gathering with
        {
            Hips = default,
            TorsoTurn = new(-8, 0, 0),
            HeadTurn = new(-16, 0, 0),
            LeftHand = Free(-0.62f, 0.94f, 0.08f, elbow: 0.5f),
            RightHand = Free(0.62f, 0.94f, 0.08f, elbow: 0.5f),
        };
        // An offset weighted by Arc: nothing until progress 0.18, full at 0.49, nothing again from
        // 0.8. The feet rise 0.54 against 0.42 for the hips, so the legs fold in the air.
        var leap = new Pose
        {
            Hips = new(0, 0.42f, 0),
            LeftFoot = Foot(-0.1f, 0.54f, -0.12f, 40),
            RightFoot = Foot(0.1f, 0.54f, -0.12f, 40),
        };
        var body = Through((0, gathering), (0.25f, stretched), (0.7f, stretched), (1, gathering));
        return new Clip(0.7f, progress => body(progress) + leap * Arc((progress - 0.18f) / 0.62f))
        {
            Loops = true,
            Events = [new ClipEvent(Relief, 0.1f)],
        };
    }
}
