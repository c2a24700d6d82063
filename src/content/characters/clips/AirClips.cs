/*
 * Builds the airborne, landing and riding clips on top of a stance's Carry pose, so that each
 * weapon keeps its own grip. Jump and Fall share Airborne, which lets one run into the other,
 * while HardLanding and Riding start from the gait's standing pose. Key times are fractions of the
 * clip's length.
 */
using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>The soldier off the ground, landing on it, and keeping his balance on a vehicle.</summary>
static class AirClips
{
    public static Clip Jump(Hold hold)
    {
        var stretched =
            hold.Carry
            + new Pose
            {
                TorsoTurn = new(-6, 0, 0),
                LeftFoot = Foot(0, 0, -0.06f, 40),
                RightFoot = Foot(0, 0, -0.14f, 50),
            };
        // Ends on the pose with which Fall begins, so the change between them shows no jump. The
        // middle key falls at 0.6 of 0.45 seconds, or 0.27 seconds.
        return Once(0.45f, (0, stretched), (0.6f, Airborne(hold, 0.25f)), (1, Airborne(hold, 0)));
    }

    public static Clip Fall(Hold hold) => Loop(0.5f, progress => Airborne(hold, progress));

    public static Clip HardLanding(Hold hold)
    {
        var standing = Gait.Standing + hold.Carry;
        var squashed =
            standing
            + new Pose
            {
                // The weapon turns back by the 36 degrees that the torso bends forward, which
                // keeps it from dipping with the body.
                Hips = new(0, -0.32f, -0.04f),
                TorsoTurn = new(36, 0, 0),
                HeadTurn = new(6, 0, 0),
                WeaponTurn = new(-36, 0, 0),
                Knees = 0.4f,
            };
        // Assigned after the sum, because it must replace the stance's left hand and not be added
        // to it.
        squashed.LeftHand = Planted(-0.36f, 0.1f, 0.44f);
        // Starts 60% of the way into the squash, as the impact has already happened. It is deepest
        // at 0.08 seconds, holds until 0.4 while the head tips back, and is upright by 0.76.
        return Once(
            0.8f,
            (0, Pose.Lerp(standing, squashed, 0.6f)),
            (0.1f, squashed),
            (0.5f, squashed with { HeadTurn = new(-26, 0, 0) }),
            (0.95f, standing)
        );
    }

    public static Clip Riding(Hold hold) =>
        Loop(
            1.4f,
            progress =>
                Gait.Standing
                + hold.Carry
                + new Pose
                {
                    // The bob runs at twice the rate of the sway, a whole multiple, so the loop
                    // still closes without a jump.
                    Hips = new(0.02f * Wave(progress), -0.1f + 0.02f * Wave(progress * 2), 0),
                    TorsoTurn = new(12, 0, 2 * Wave(progress)),
                    HeadTurn = new(-12, 0, 0),
                    WeaponTurn = new(-12, 0, 0),
                    LeftFoot = Foot(0, 0, 0.1f),
                    RightFoot = Foot(0, 0, -0.08f),
                }
        );

    static Pose Airborne(Hold hold, float progress)
    {
        // Moves the feet in opposition: at 1 the left is 0.3 up and 0.24 ahead, the right 0.08 up
        // and 0.24 behind.
        var pedal = Wave(progress);
        return hold.Carry
            + new Pose
            {
                TorsoTurn = new(6, 0, 0),
                HeadTurn = new(8, 0, 0),
                Weapon = new(0, 0.14f, 0),
                WeaponTurn = new(-20, 0, 0),
                LeftFoot = Foot(-0.06f, 0.24f + 0.06f * pedal, 0.16f + 0.08f * pedal, 10),
                RightFoot = Foot(0.06f, 0.14f - 0.06f * pedal, -0.16f - 0.08f * pedal, 40),
            };
    }
}
