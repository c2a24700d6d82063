/*
 * Owns the climb states and switches between them. Requests go to CurrentClimbState, and a state
 * moves on by calling SetState with another state from here.
 */
namespace Corbelline.Climbing;

/// <summary>The climb state machine: its six states and what they all act through.</summary>
sealed class ClimbStateContext
{
    /// <summary>Above this "HangWeight" the soldier hangs free, with nothing under his feet.</summary>
    const float FreeHang = 0.6f;

    public ClimbStateContext(ClimbAbility climb, ClimbIK ik, Animator animator)
    {
        (this.climb, this.ik, this.animator) = (climb, ik, animator);
        // Idle becomes current without EnterState, so no animation starts here. The states may
        // take this half-built object because their constructors only keep it.
        CurrentClimbState = Idle = new ClimbIdleState(this);
        ClimbUp = new ClimbUpState(this);
        ClimbJump = new ClimbJumpState(this);
        ClimbDrop = new ClimbDropState(this);
        CornerOut = new CornerOutState(this);
        CornerIn = new CornerInState(this);
    }

    public ClimbStateBase CurrentClimbState { get; private set; }
    public ClimbIdleState Idle { get; }
    public ClimbUpState ClimbUp { get; }
    public ClimbJumpState ClimbJump { get; }
    public ClimbDropState ClimbDrop { get; }
    public CornerOutState CornerOut { get; }
    public CornerInState CornerIn { get; }

    public ClimbAbility climb { get; }
    public ClimbIK ik { get; }
    public Animator animator { get; }
    public bool HangsFree => animator.Get("HangWeight") > FreeHang;

    public void SetState(ClimbStateBase newState)
    {
        CurrentClimbState.ExitState();
        // Must be set before EnterState, which may itself call SetState. A refused climb-up
        // returns to Idle inside this call; assigning afterwards would overwrite Idle with the
        // refused state.
        CurrentClimbState = newState;
        newState.EnterState();
    }
}
