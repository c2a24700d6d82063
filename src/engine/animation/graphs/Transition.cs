namespace Halvorine.Engine.Animation;

/// <summary>A cross-fade that a layer takes by itself: on a trigger, or at a progress.</summary>
public sealed class Transition
{
    AnimKey? trigger;
    float earliestProgress;

    Transition(AnimKey target, float seconds) => (Target, Seconds) = (target, seconds);

    public AnimKey Target { get; }
    public float Seconds { get; }

    public static Transition On(AnimKey trigger, AnimKey target, float seconds) =>
        new(target, seconds) { trigger = trigger };

    public static Transition At(float progress, AnimKey target, float seconds) =>
        new(target, seconds) { earliestProgress = progress };

    internal bool TryTake(AnimatorValues values, float progress) =>
        trigger is { } key ? values.HasTriggers && values.Take(key) : progress >= earliestProgress;
}
