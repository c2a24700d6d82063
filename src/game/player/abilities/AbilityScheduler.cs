namespace Corbelline;

/// <summary>Each frame lets the ready ability of the highest priority take over, and updates the one that runs.</summary>
public sealed class AbilityScheduler : Component
{
    AbstractAbility[] CharAbilities = [];

    public CharacterActions characterActions { get; } = new();
    public AbstractAbility? CurrentAbility { get; private set; }

    public override int StepOrder => PlayerStepOrder.Scheduler;

    public void StartScheduler() => Enabled = true;

    /// <summary>Stops idle abilities too: the ladder's stop holds the stick off for a moment after a revive.</summary>
    public void StopScheduler()
    {
        CurrentAbility?.Interrupt();
        foreach (var ability in CharAbilities)
            ability.Stop();
        Enabled = false;
    }

    protected override void OnCreate()
    {
        CharAbilities = [.. Node.FindAll<AbstractAbility>()];
        foreach (var ability in CharAbilities)
        {
            ability.SetActionReference(characterActions);
            ability.abilityStopped += () => CurrentAbility = null;
        }
    }

    protected override void OnFrame()
    {
        if (Choose() is { } chosen && chosen != CurrentAbility)
        {
            CurrentAbility?.Interrupt();
            CurrentAbility = chosen;
            chosen.StartAbility();
        }
        CurrentAbility?.UpdateAbility();
    }

    AbstractAbility? Choose()
    {
        var candidate = CurrentAbility;
        foreach (var ability in CharAbilities)
        {
            if ((candidate is null || ability.AbilityPriority > candidate.AbilityPriority) && ability.ReadyToRun())
                candidate = ability;
        }
        return candidate;
    }
}
