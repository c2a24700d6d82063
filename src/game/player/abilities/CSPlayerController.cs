/*
 * Buffers stick, aim, jump and drop, and copies them into the scheduler's shared CharacterActions
 * each frame. Its step order puts the copy before the scheduler chooses an ability, so input acts
 * in the same frame.
 */
namespace Corbelline.Controller;

/// <summary>Holds the player's input for the abilities. A jump or drop request withdraws itself after a moment.</summary>
public sealed class CSPlayerController : Component
{
    const float RollBackDelay = 0.1f;

    AbilityScheduler _scheduler = null!;
    float onJumpTimer;
    float onDropTimer;

    public Vector2 Move { get; set; }
    public bool TargetAim { get; set; }
    public bool Jump { get; private set; }
    public bool Drop { get; private set; }

    public override int StepOrder => PlayerStepOrder.InputHolder;

    public void OnJump(bool value) => (Jump, onJumpTimer) = (value, 0);

    public void OnDrop(bool value) => (Drop, onDropTimer) = (value, 0);

    public void ResetActions() => Jump = Drop = false;

    public void UpdateCharacterActions()
    {
        var actions = _scheduler.characterActions;
        actions.move = Move;
        actions.jump = Jump;
        actions.drop = Drop;
        actions.targetAim = TargetAim;
    }

    protected override void OnCreate() => _scheduler = Node.Get<AbilityScheduler>();

    protected override void OnFrame()
    {
        UpdateCharacterActions();
        // Ages after the copy, so even a very long frame passes a request on once. With frames of
        // 0.04 seconds the abilities see it for three frames.
        Jump = Jump && (onJumpTimer += TimeManager.DeltaTime) <= RollBackDelay;
        Drop = Drop && (onDropTimer += TimeManager.DeltaTime) <= RollBackDelay;
    }
}
