namespace Halvorine.Engine.Scenes;

/// <summary>What a routine yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsReal)
{
    public static Wait Frame => default;

    public static Wait Seconds(float scaledSeconds) => new(scaledSeconds, IsReal: false);

    public static Wait RealSeconds(float seconds) => new(seconds, IsReal: true);

    internal double Now => IsReal ? Clock.RealTime : Clock.PreciseTime;
}
