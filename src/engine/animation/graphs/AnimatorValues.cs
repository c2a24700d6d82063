namespace Halvorine.Engine.Animation;

/// <summary>One animator's parameters. A number never set reads as 0; a trigger waits until a transition takes it.</summary>
public sealed class AnimatorValues
{
    readonly Dictionary<int, float> numbers = [];
    readonly List<int> triggers = [];
    readonly List<int> driven = [];

    public float this[AnimKey parameter]
    {
        get => numbers.TryGetValue(parameter.Hash, out var value) ? value : 0;
        set => numbers[parameter.Hash] = value;
    }

    internal bool HasTriggers => triggers.Count > 0;

    internal void Fire(AnimKey trigger)
    {
        if (!triggers.Contains(trigger.Hash))
            triggers.Add(trigger.Hash);
    }

    internal bool Take(AnimKey trigger) => triggers.Remove(trigger.Hash);

    internal void ResetAllTriggers() => triggers.Clear();

    /// <summary>Adds a clip's share to a float that lasts until <see cref="ClearDriven"/>.</summary>
    internal void Drive(AnimKey parameter, float share)
    {
        this[parameter] += share;
        driven.Add(parameter.Hash);
    }

    internal void ClearDriven()
    {
        foreach (var parameter in driven)
            numbers[parameter] = 0;
        driven.Clear();
    }
}
