/*
 * Keeps the soldier turned to MainPlayer's target while he walks, feeding the same position to the
 * aiming IK and his movement to the strafe blend. Starting turns on the IK and the shooting, and
 * stopping turns both off, whether he lost his footing, aiming ended or another ability
 * interrupted.
 */
namespace Corbelline.Abilities;

/// <summary>Faces the chosen enemy and fires at it, while the stick strafes at a walk.</summary>
public sealed class TargetAim : AbstractAbility
{
    const float AimSpeed = 2;
    const float BlendSeconds = 0.1f;

    TargetAimIK _targetAimIK = null!;
    IWeapon myWeapon = null!;

    public override bool ReadyToRun() => _mover.IsGrounded() && _action.targetAim;

    public override void UpdateAbility()
    {
        var soldier = MainPlayer.Instance;
        _targetAimIK.UpdateIKReferences(soldier.TargetPos);
        _mover.Move(_action.move, AimSpeed, rotateCharacter: false);
        Node.Rotation = Rotations.Along((soldier.TargetPos - soldier.PlayerPos).Flat);

        // Uses the rotation set just above, so the blend shows steps relative to the enemy he
        // faces now.
        var strafe = Node.DirectionToLocal(_mover.GetRelativeInput(_action.move)) * AimSpeed;
        _animator.Ease("Horizontal", strafe.X, BlendSeconds, TimeManager.UnscaledDeltaTime);
        _animator.Ease("Vertical", strafe.Z, BlendSeconds, TimeManager.UnscaledDeltaTime);

        if (!ReadyToRun())
            StopAbility();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _targetAimIK = Node.Get<TargetAimIK>();
        myWeapon = Node.Get<IWeapon>();
    }

    protected override void OnStartAbility()
    {
        SetAnimationState("Strafe", BlendSeconds);
        _targetAimIK.UpdateIKReferences(MainPlayer.Instance.TargetPos);
        _targetAimIK.RunIK();
        MainPlayer.Instance.StartShooting();
    }

    /// <summary>
    /// Can run without a matching start, because StopScheduler stops idle abilities too.
    /// </summary>
    protected override void OnStopAbility()
    {
        _targetAimIK.StopIK();
        myWeapon.StopShooting();
    }
}
