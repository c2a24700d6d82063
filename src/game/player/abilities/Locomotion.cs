namespace Corbelline.Abilities;

/// <summary>Running about on the ground: what the soldier does when nothing else applies.</summary>
public sealed class Locomotion : AbstractAbility
{
    const float MoveSpeed = 5.3f;
    const float FadeSeconds = 0.25f;

    public override bool ReadyToRun() => _mover.IsGrounded();

    public override void UpdateAbility() => _mover.Move(_action.move, MoveSpeed, rotateCharacter: true);

    protected override void OnStartAbility() => SetAnimationState(SessionData.data.WeaponHashAim, FadeSeconds);
}
