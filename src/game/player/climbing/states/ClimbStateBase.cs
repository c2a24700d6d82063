namespace Corbelline.Climbing;

/// <summary>Something that the soldier does on a ledge. A state ignores every request that it does not override.</summary>
abstract class ClimbStateBase(ClimbStateContext machine)
{
    const float FadeSeconds = 0.1f;

    double moveEndTime;

    protected ClimbStateContext context => machine;
    protected ClimbAbility climb => machine.climb;
    protected Node transform => machine.climb.Node;

    /// <summary>The last move that this state began is still under way.</summary>
    protected bool IsMoving => Clock.Time < moveEndTime;

    /// <summary>Every frame on which the ledge is held: a state whose move is over goes back to rest.</summary>
    public virtual void Idle()
    {
        if (!IsMoving)
            Rest();
    }

    public virtual void ClimbUp() { }

    public virtual void Drop() { }

    public virtual void Jump() { }

    public virtual void CornerOut() { }

    public virtual void CornerIn() { }

    public abstract void EnterState();

    public virtual void ExitState() { }

    protected void Rest() => context.SetState(context.Idle);

    protected void Play(string animationState) => context.animator.FadeTo(animationState, FadeSeconds);

    protected void MoveTo(ClimbablePoint point, string animationState, float seconds)
    {
        Play(animationState);
        climb.DoTween(point, seconds);
        climb.ResetClimbVars();
        moveEndTime = Clock.Time + seconds;
    }
}
