namespace Halvorine.Engine.Scenes;

/// <summary>The time of the current frame, in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 1f / 60;
    const float LongestFrame = 0.1f;

    // Absorbs rounding, so that a frame of 1/60 s always holds exactly one fixed step.
    const double StepTolerance = 1e-6;

    static double unstepped;

    /// <summary>0 pauses the game, 1 is normal speed. A change applies from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since start.</summary>
    public static float Time => (float)PreciseTime;
    public static double PreciseTime { get; private set; }

    /// <summary>Time since start, neither scaled nor clamped.</summary>
    public static double RealTime { get; private set; }

    public static int Frame { get; private set; }

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        Delta = UnscaledDelta = 0;
        PreciseTime = RealTime = unstepped = 0;
    }

    internal static void Advance(double elapsed)
    {
        Frame++;
        RealTime += elapsed;
        UnscaledDelta = MathF.Min((float)elapsed, LongestFrame);
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped + StepTolerance < FixedStep)
            return false;
        unstepped -= FixedStep;
        return true;
    }
}
