/*
 * Cross-fades the states of one graph layer and lays the result over the pose built so far.
 * Advance enters at most one new state, moves the tracks on and retires those fully covered;
 * ApplyTo then blends their samples, and Report passes on curves and events by share. A track
 * refills its clip mix only while advancing, so Advance must run between TryEnter and the other
 * two.
 */
namespace Halvorine.Engine.Animation;

/// <summary>Runs one layer of a graph: a short stack of tracks, each fading in over the ones before it.</summary>
sealed class LayerPlayer
{
    const int MostTracks = 3;

    readonly GraphLayer layer;
    readonly Pose mask;
    /// <summary>
    /// The first count entries play, oldest first; the rest are spares that TryEnter restarts.
    /// </summary>
    readonly Track[] tracks = [new(), new(), new()];
    int count = 1;

    public LayerPlayer(GraphLayer layer)
    {
        this.layer = layer;
        mask = layer.Mask;
        tracks[0].Begin(layer.States[0], 0, 0);
    }

    public float Weight { get; set; }
    public Track Current => tracks[count - 1];
    public bool IsFading => count > 1;

    /// <summary>How much of the body this layer leaves to the layers above it.</summary>
    public float Openness
    {
        get
        {
            var openness = 0f;
            for (var i = 0; i < count; i++)
                openness += tracks[i].State.OwnsBody ? 0 : ShareOf(i);
            return openness;
        }
    }

    public bool TryEnter(AnimKey name, float progress, float fadeSeconds)
    {
        if (layer.Find(name) is not { } state)
            return false;
        if (fadeSeconds <= 0)
            count = 0;
        else if (count == MostTracks)
            DropOldest();
        tracks[count++].Begin(state, progress, fadeSeconds);
        return true;
    }

    public void Advance(AnimatorValues values, float seconds, float groundCovered)
    {
        if (!TryTake(layer.FromAnywhere, values))
            TryTake(Current.State.Exits, values);
        for (var i = 0; i < count; i++)
            tracks[i].Advance(values, seconds, groundCovered);
        // A finished fade hides all that lies under it. If the newest finishes first, it drops
        // even a middle track that is still fading.
        while (count > 1 && (tracks[1].Fade >= 1 || Current.Fade >= 1))
            DropOldest();
    }

    public void ApplyTo(ref Pose pose, float weight)
    {
        if (weight <= 0)
            return;
        // Every track is laid over this same pose, so fading to a state without a motion uncovers
        // the lower layers.
        var below = pose;
        pose = Over(below, tracks[0], weight);
        for (var i = 1; i < count; i++)
            pose.MoveTowards(Over(below, tracks[i], weight), tracks[i].Fade);
    }

    public void Report(AnimatorValues values, List<ClipEvent> events)
    {
        for (var i = 0; i < count; i++)
        {
            var (track, share) = (tracks[i], ShareOf(i));
            track.Mix.DriveCurves(values, track.Progress, share);
            track.Mix.CollectEvents(track.PreviousProgress, track.Progress, share, events);
        }
    }

    Pose Over(Pose below, Track track, float weight)
    {
        if (track.Mix.IsEmpty)
            return below;
        var sample = track.Mix.Sample(track.Progress);
        if (layer.IsAdditive)
            below.Add(sample, weight);
        else
            below.MoveTowards(sample, weight, mask);
        return below;
    }

    /// <summary>
    /// The base counts as 1 whatever its own fade, so shares sum to 1: fades of 0.5 and 0.25 above
    /// it give 0.375, 0.375 and 0.25.
    /// </summary>
    float ShareOf(int index)
    {
        var share = index == 0 ? 1 : tracks[index].Fade;
        for (var later = index + 1; later < count; later++)
            share *= 1 - tracks[later].Fade;
        return share;
    }

    bool TryTake(Transition[] transitions, AnimatorValues values)
    {
        foreach (var transition in transitions)
        {
            if (!transition.TryTake(values, Current.Progress))
                continue;
            return TryEnter(transition.Target, 0, transition.Seconds);
        }
        return false;
    }

    void DropOldest()
    {
        var oldest = tracks[0];
        Array.Copy(tracks, 1, tracks, 0, MostTracks - 1);
        // Kept as a spare, so that no two slots hold the same track.
        tracks[^1] = oldest;
        count--;
    }
}
