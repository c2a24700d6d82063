using static Halvorine.Content.Keys;

namespace Halvorine.Content;

/// <summary>A way of walking. A planted foot moves back at exactly the gait's speed, so it stays put on the ground.</summary>
/// <param name="Speed">Units per second.</param>
/// <param name="Seconds">The length of a cycle of two steps.</param>
/// <param name="Step">How far a foot travels while planted.</param>
/// <param name="Lift">How high a foot swings.</param>
/// <param name="Lean">Degrees that the body leans into the movement.</param>
sealed record Gait(float Speed, float Seconds, float Step, float Lift, float Lean)
{
    const float Crouch = 0.075f;
    const float FootSpan = 0.19f;
    const float MostHipTurn = 55;

    public static readonly Gait Walk = new(Speed: 1.3f, Seconds: 0.8f, Step: 0.58f, Lift: 0.12f, Lean: 3);
    public static readonly Gait Strafe = new(Speed: 2, Seconds: 0.56f, Step: 0.56f, Lift: 0.15f, Lean: 0);
    public static readonly Gait Jog = new(Speed: 3, Seconds: 0.54f, Step: 0.62f, Lift: 0.24f, Lean: 9);
    public static readonly Gait Run = new(Speed: 5.3f, Seconds: 0.48f, Step: 0.7f, Lift: 0.32f, Lean: 15);

    /// <summary>Feet apart, knees soft, the left foot leading.</summary>
    public static readonly Pose Standing = new()
    {
        Hips = new(0, -0.06f, 0),
        HipsTurn = new(0, 10, 0),
        LeftFoot = Foot(-0.1f, 0, 0.1f, yaw: -6),
        RightFoot = Foot(0.11f, 0, -0.1f, yaw: 30),
    };

    float Stride => Speed * Seconds;
    float PlantedShare => Step / Stride;

    public static Clip Idle(Pose upperBody) =>
        Loop(
            2.2f,
            progress =>
            {
                var breath = Wave(progress);
                var later = Wave(progress - 0.12f);
                return Standing
                    + upperBody
                    + new Pose
                    {
                        Hips = new(0, 0.012f * breath, 0),
                        ChestTurn = new(-1.5f * later, 0, 0),
                        HeadTurn = new(-1.5f * later, 0, 0),
                        Weapon = new(0, 0.008f * later, 0),
                        WeaponTurn = new(-1.2f * later, 0, 0),
                    };
            }
        );

    /// <summary>Moves straight ahead with the arms swinging.</summary>
    public Clip Carrying(Hold hold) =>
        Cycle(
            0,
            progress => hold.Carry + hold.Swing * (Wave(progress + 0.3f) * MathF.Min(Speed / Jog.Speed + 0.15f, 1.1f))
        );

    /// <summary>Moves towards <paramref name="heading"/> degrees while the upper body faces ahead.</summary>
    public Clip Cycle(float heading, Func<float, Pose> upperBody) =>
        new(Seconds, progress => Legs(heading, progress) + upperBody(progress))
        {
            Loops = true,
            Stride = Stride,
            Events = [new ClipEvent("Footstep", 0.02f), new ClipEvent("Footstep", 0.52f)],
        };

    Pose Legs(float heading, float progress)
    {
        var (across, ahead) = MathF.SinCos(float.DegreesToRadians(heading));
        var way = new Vector3(across, 0, ahead);
        var backwards = ahead < -0.1f;
        var hipTurn = (backwards ? -across : across) * MostHipTurn;

        // The body is lowest over the planted foot, and the head and weapon follow a moment later.
        var sinceLowest = (progress - PlantedShare / 2) * 2;
        var bounce = -Wave(sinceLowest + 0.25f);
        var lag = -Wave(sinceLowest + 0.1f);
        var weightShift = -Wave(progress - PlantedShare / 2 + 0.25f);
        return new Pose
        {
            Hips = new(0.025f * weightShift, Lift * 0.17f * bounce - Crouch, Lean * 0.004f),
            HipsTurn = new(Lean / 2, hipTurn + 10 * Wave(progress + 0.3f), 0),
            TorsoTurn = new(Lean, 0, -2 * weightShift),
            HeadTurn = new(-Lean * 0.7f - 2 * lag, 0, 2 * weightShift),
            Weapon = new(0, Lift * 0.05f * lag, 0),
            WeaponTurn = new(-Lean, 0, 0),
            LeftFoot = FootAt(progress % 1, -1, way, hipTurn, backwards),
            RightFoot = FootAt((progress + 0.5f) % 1, 1, way, hipTurn, backwards),
        };
    }

    FootPose FootAt(float phase, float side, Vector3 way, float hipTurn, bool backwards)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hipTurn));
        var home = new Vector3(cos - 0.9f, 0, -sin) * side * FootSpan;
        var toes = hipTurn + side * 5;
        if (phase < PlantedShare)
            return new FootPose(home + way * Step * (0.5f - phase / PlantedShare), 0, toes);

        var swing = (phase - PlantedShare) / (1 - PlantedShare);

        // It leaves and meets the ground still moving back at the ground's own speed.
        var followThrough = (Stride - Step) / MathF.Tau * Wave(swing) * MathF.Abs(1 - 2 * swing);
        var along = Step * (Ramp(0, 1, swing) - 0.5f) - followThrough;
        var height = Lift * Arc(MathF.Pow(swing, 0.8f));
        var pitch = Lift * (130 * Wave(swing) + 70 * Arc(swing)) * (backwards ? 0.3f : 1);
        return new FootPose(home + way * along + Vector3.UnitY * height, pitch, toes);
    }
}
