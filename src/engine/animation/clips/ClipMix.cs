namespace Halvorine.Engine.Animation;

/// <summary>The clips that a motion comes down to this frame, with their weights. They all share one progress.</summary>
public sealed class ClipMix
{
    const float NegligibleWeight = 0.001f;

    // Room for a blend of several clips from the start: a track that first plays one in a fight would grow it.
    readonly List<(Clip Clip, float Weight)> parts = new(8);

    internal bool IsEmpty => parts.Count == 0;
    internal float CyclesPerSecond { get; private set; }
    internal float Stride { get; private set; }

    internal void Add(Clip clip, float weight)
    {
        if (weight < NegligibleWeight)
            return;
        parts.Add((clip, weight));
        CyclesPerSecond += weight / clip.Seconds;
        Stride += weight * clip.Stride;
    }

    internal void Refill(IMotion? motion, AnimatorValues values)
    {
        parts.Clear();
        CyclesPerSecond = Stride = 0;
        motion?.Gather(values, 1, this);
    }

    internal Pose Sample(float progress)
    {
        var pose = default(Pose);
        foreach (var (clip, weight) in parts)
            clip.AddTo(ref pose, progress, weight);
        return pose;
    }

    internal void DriveCurves(AnimatorValues values, float progress, float mixWeight)
    {
        foreach (var (clip, weight) in parts)
        foreach (var curve in clip.Curves)
            values.Drive(curve.Parameter, curve.Value(clip.Phase(progress)) * weight * mixWeight);
    }

    /// <summary>Lists the events that lie from <paramref name="from"/> up to, but not at, <paramref name="to"/>.</summary>
    internal void CollectEvents(float from, float to, float mixWeight, List<ClipEvent> passed)
    {
        foreach (var (clip, weight) in parts)
        foreach (var moment in clip.Events)
        {
            var next = clip.Loops ? moment.At + MathF.Ceiling(from - moment.At) : moment.At;
            if (from <= next && next < to)
                passed.Add(moment with { Weight = weight * mixWeight });
        }
    }
}
