namespace Corbelline.Climbing;

/// <summary>Resting on a ledge, open to every request.</summary>
sealed class ClimbIdleState(ClimbStateContext machine) : ClimbStateBase(machine)
{
    /// <summary>A refused request comes straight back here; that must not restart the animation.</summary>
    const float BriefAbsence = 0.1f;
    const float FadeSeconds = 0.15f;

    double _exitTime;

    public override void Idle() { }

    public override void ClimbUp() => context.SetState(context.ClimbUp);

    public override void Drop() => context.SetState(context.ClimbDrop);

    public override void Jump() => context.SetState(context.ClimbJump);

    public override void CornerOut() => context.SetState(context.CornerOut);

    public override void CornerIn() => context.SetState(context.CornerIn);

    public override void EnterState()
    {
        if (Clock.Time - _exitTime > BriefAbsence)
            context.animator.FadeTo("Climb.Brace Idle", FadeSeconds);
    }

    public override void ExitState() => _exitTime = Clock.Time;
}
