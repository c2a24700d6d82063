namespace Halvorine.Engine.Animation;

/// <summary>A movement, given as a pose for each progress from 0 to 1 and baked into frames when first played.</summary>
public sealed class Clip(float seconds, Func<float, Pose> poseAt) : IMotion
{
    const float FramesPerSecond = 60;

    Pose[]? frames;

    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The ground that one cycle of a gait covers; 0 for a clip that stays in place.</summary>
    public float Stride { get; init; }
    public ClipEvent[] Events { get; init; } = [];
    public ClipCurve[] Curves { get; init; } = [];

    /// <summary>Brings a state's ever-growing progress into 0 to 1.</summary>
    public float Phase(float progress) => Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1);

    public void AddTo(ref Pose pose, float progress, float weight)
    {
        var baked = frames ??= Bake();
        var place = Phase(progress) * (baked.Length - 1);
        var frame = Math.Min((int)place, baked.Length - 2);
        var rest = place - frame;
        pose.Add(baked[frame], weight * (1 - rest));
        pose.Add(baked[frame + 1], weight * rest);
    }

    void IMotion.Gather(AnimatorValues values, float weight, ClipMix mix) => mix.Add(this, weight);

    Pose[] Bake()
    {
        var baked = new Pose[(int)MathF.Ceiling(seconds * FramesPerSecond) + 1];
        for (var i = 0; i < baked.Length; i++)
            baked[i] = poseAt(i / (baked.Length - 1f));
        return baked;
    }
}
