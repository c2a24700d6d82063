namespace Halvorine.Engine.Animation;

/// <summary>One playing of a state, fading in over whatever its layer played before.</summary>
sealed class Track
{
    // A gait follows the ground only this far from its authored pace; beyond that it would look wrong.
    const float SlowestPace = 0.4f;
    const float FastestPace = 2f;
    const float ShortestStride = 0.1f;

    float fadeSeconds;
    float age;

    public GraphState State { get; private set; } = null!;
    public ClipMix Mix { get; } = new();
    public float Progress { get; private set; }
    public float PreviousProgress { get; private set; }
    public float Fade => age >= fadeSeconds ? 1 : age / fadeSeconds;

    public void Begin(GraphState state, float progress, float seconds)
    {
        State = state;
        Progress = PreviousProgress = progress;
        fadeSeconds = seconds;
        age = 0;
    }

    public void Advance(AnimatorValues values, float seconds, float groundCovered)
    {
        Mix.Refill(State.Motion, values);
        var cycles = Mix.CyclesPerSecond * seconds;
        if (State.SpeedParameter is { } parameter)
            cycles *= values[parameter];
        else if (Mix.Stride > ShortestStride && groundCovered > 0)
            cycles = Math.Clamp(groundCovered / Mix.Stride, cycles * SlowestPace, cycles * FastestPace);

        age += seconds;
        PreviousProgress = Progress;
        Progress = State.ProgressParameter is { } given ? values[given] : Progress + cycles;
    }
}
