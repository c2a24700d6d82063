using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>The soldier on a ladder. One cycle rises one unit, so hands and feet meet rungs set half a unit apart.</summary>
public static class LadderClips
{
    public const float RungSpacing = 0.5f;

    /// <summary>How far the rungs are in front of the soldier.</summary>
    const float Rungs = 0.3f;

    static readonly Pose Body =
        LedgeClips.Slung
        + new Pose
        {
            Hips = new(0, 0.04f, -0.2f),
            TorsoTurn = new(8, 0, 0),
            HeadTurn = new(-22, 0, 0),
            Knees = 0.6f,
        };

    public static Clip Climb() =>
        new(
            0.3f,
            progress =>
                Body
                + new Pose
                {
                    Hips = new(0.04f * Wave(progress), 0, 0),
                    ChestTurn = new(0, 0, 7 * Wave(progress + 0.5f)),
                    LeftFoot = FootAt(progress),
                    RightFoot = FootAt(progress + 0.5f),
                    RightHand = HandAt(1, progress + 0.25f),
                    LeftHand = HandAt(-1, progress + 0.75f),
                }
        )
        {
            Loops = true,
            Events = [new ClipEvent("Metalhand", 0.25f), new ClipEvent("Metalhand", 0.75f)],
        };

    /// <summary>Going down, he lets the rails run through his hands and boots.</summary>
    public static Clip Slide() =>
        Loop(
            0.3f,
            _ =>
                Body
                + new Pose
                {
                    HeadTurn = new(40, 20, 0),
                    LeftFoot = Foot(-0.3f, 0.2f, 0.14f, 0, 16),
                    RightFoot = Foot(0.3f, 0.2f, 0.14f, 0, -16),
                    LeftHand = Planted(-0.42f, 1.3f, Rungs),
                    RightHand = Planted(0.42f, 1.3f, Rungs),
                }
        );

    static FootPose FootAt(float phase)
    {
        var (height, clearance) = Reach(phase);
        return Foot(0, height, Rungs - 0.16f - clearance);
    }

    static HandPose HandAt(float side, float phase)
    {
        var (height, clearance) = Reach(phase);
        return Planted(side * 0.3f, 1.25f + height, Rungs - clearance, elbow: 0.3f);
    }

    /// <summary>A limb sinks with its rung for half a cycle, then swings clear up to the next but one.</summary>
    static (float Height, float Clearance) Reach(float phase)
    {
        phase %= 1;
        return phase < 0.5f
            ? (RungSpacing - phase, 0)
            : (RungSpacing * Ramp(0.5f, 1, phase), 0.12f * Arc(phase * 2 - 1));
    }
}
