namespace Halvorine.Content;

/// <summary>The clip kit: pose-to-pose timing and the waves that cycles are made of.</summary>
static class Keys
{
    /// <summary>Eases from each key pose to the next; keys are placed by progress, in order.</summary>
    public static Func<float, Pose> Through(params (float At, Pose Pose)[] keys) =>
        progress =>
        {
            var next = 1;
            while (next < keys.Length - 1 && keys[next].At < progress)
                next++;
            return Pose.Lerp(keys[next - 1].Pose, keys[next].Pose, Ramp(keys[next - 1].At, keys[next].At, progress));
        };

    public static Clip Once(float seconds, params (float At, Pose Pose)[] keys) => new(seconds, Through(keys));

    public static Clip Loop(float seconds, Func<float, Pose> poseAt) => new(seconds, poseAt) { Loops = true };

    /// <summary>A sine wave whose period is 1.</summary>
    public static float Wave(float cycles) => MathF.Sin(cycles * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls back as the share goes from 0 to 1.</summary>
    public static float Arc(float share) => MathF.Sin(Math.Clamp(share, 0, 1) * MathF.PI);

    public static HandPose Free(float x, float y, float z, float elbow = 0) => new(new Vector3(x, y, z), Elbow: elbow);

    public static HandPose Gripping(float x, float y, float z, float elbow = 0) =>
        new(new Vector3(x, y, z), Grip: 1, Elbow: elbow);

    public static HandPose Planted(float x, float y, float z, float elbow = 0) =>
        new(new Vector3(x, y, z), Plant: 1, Elbow: elbow);

    public static FootPose Foot(float x, float y, float z, float pitch = 0, float yaw = 0) =>
        new(new Vector3(x, y, z), pitch, yaw);
}
