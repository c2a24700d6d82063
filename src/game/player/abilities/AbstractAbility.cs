namespace Corbelline.Abilities;

/// <summary>One way of moving. The scheduler runs exactly one at a time.</summary>
public abstract class AbstractAbility : Component
{
    /// <summary>A jump's first frames still touch the ground; without this it would end as it began.</summary>
    const float ShortestRun = 0.1f;
    const float AlmostFinished = 0.95f;

    double StartTime;

    public event Action? abilityStopped;

    /// <summary>A ready ability replaces the running one only when its priority is higher.</summary>
    public required int AbilityPriority { get; init; }
    public bool IsAbilityRunning { get; private set; }

    protected Animator _animator { get; private set; } = null!;
    protected IMover _mover { get; private set; } = null!;
    protected ICapsule _capsule { get; private set; } = null!;
    protected CharacterActions _action { get; private set; } = null!;

    public void SetActionReference(CharacterActions newAction) => _action = newAction;

    public abstract bool ReadyToRun();

    public abstract void UpdateAbility();

    public void StartAbility()
    {
        IsAbilityRunning = true;
        StartTime = Clock.Time;
        OnStartAbility();
    }

    /// <summary>Stops the ability from outside, however briefly it has run.</summary>
    public void Interrupt()
    {
        if (IsAbilityRunning)
            Stop();
    }

    /// <summary>Runs the ability's stop whether it runs or not.</summary>
    public void Stop()
    {
        IsAbilityRunning = false;
        OnStopAbility();
        abilityStopped?.Invoke();
    }

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        _mover = Node.Get<IMover>();
        _capsule = Node.Get<ICapsule>();
    }

    protected abstract void OnStartAbility();

    protected virtual void OnStopAbility() { }

    /// <summary>Called by an ability that is done. Ignored in its first tenth of a second.</summary>
    protected void StopAbility()
    {
        if (Clock.Time - StartTime >= ShortestRun)
            Interrupt();
    }

    protected void SetAnimationState(AnimKey state, float transitionDuration) =>
        _animator.FadeTo(state, transitionDuration);

    protected bool HasFinishedAnimation(AnimKey state) =>
        !_animator.IsFading && _animator.IsIn(state) && _animator.Progress >= AlmostFinished;
}
