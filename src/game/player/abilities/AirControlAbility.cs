/*
 * Carries the character through the air from a jump or a lost footing until he lands. The start
 * picks an air speed, each update steers at that speed and records the highest point reached, and
 * the drop from there decides on touching ground whether he lands hard. A hard landing takes over
 * the updates until its animation has played, while an ordinary one ends the ability at once.
 */
namespace Corbelline.Abilities;

/// <summary>Jumping, falling and landing. A long fall ends in a hard landing, which hurts.</summary>
public sealed class AirControlAbility : AbstractAbility
{
    const string HardLandState = "Air.Hard Land";
    const float JumpHeight = 1.2f;
    const float SpeedOnAir = 6;
    const float FastFallStart = 3.5f;
    public const float HeightForHardLand = 3;
    const float HeightForKillOnLand = 7;
    const float DamageOnKillHeight = 200;
    const float FirmLandingSpeed = 3;
    const float TurnSmoothTime = 0.3f;

    float _startSpeed;
    float _angleVel;
    float _highestPosition;
    bool _hardLanding;

    /// <summary>A hard landing, or a firm ordinary one.</summary>
    public event Action? OnLanded;

    public override bool ReadyToRun() => !_mover.IsGrounded() || _action.jump;

    public override void UpdateAbility()
    {
        if (_hardLanding)
        {
            _mover.ApplyRootMotion(Vector3.One);
            if (HasFinishedAnimation(HardLandState))
                StopAbility();
            return;
        }

        if (_mover.IsGrounded())
        {
            var drop = _highestPosition - Node.Position.Y;
            if (drop >= HeightForHardLand)
            {
                LandHard(drop);
                return;
            }
            // Ignored during the first tenth of a second, when a jump still touches the ground;
            // the steering below runs this frame either way.
            StopAbility();
        }

        _highestPosition = MathF.Max(_highestPosition, Node.Position.Y);
        _mover.Move(_action.move, _startSpeed, rotateCharacter: false);
        if (_action.move != Vector2.Zero)
            Node.Rotation = Rotations.FromYaw(
                Maths.SpringAngle(
                    Node.Rotation.Yaw,
                    _mover.GetYaw(_action.move),
                    ref _angleVel,
                    TurnSmoothTime,
                    Clock.Delta
                )
            );
    }

    protected override void OnStartAbility()
    {
        if (_action.jump && _mover.IsGrounded())
            Jump();
        else
            Fall();
        // The drop counts from the peak, not the take-off: rising 1.2 and then falling 3.2 is a
        // hard landing.
        _highestPosition = Node.Position.Y;
    }

    protected override void OnStopAbility()
    {
        // A hard landing has already raised OnLanded, so the flag must be read here before it is
        // cleared below.
        if (_mover.IsGrounded() && !_hardLanding && _mover.GetVelocity().Y < -FirmLandingSpeed)
        {
            OnLanded?.Invoke();
            Landed();
        }
        _hardLanding = false;
        _mover.StopRootMotion();
    }

    void Jump()
    {
        // The take-off speed that just reaches JumpHeight; gravity has to be negative, and -9.81
        // gives about 4.85.
        _mover.SetVelocity(_mover.GetVelocity() with { Y = MathF.Sqrt(JumpHeight * -2 * _mover.GetGravity()) });
        SetAnimationState("Air.Jump", 0.1f);
        _startSpeed = SpeedOnAir;
        Effort.Leap();
        AudioManager.Instance.Play(SndPlayer.jumpVoice);
    }

    void Fall()
    {
        SetAnimationState("Air.Falling", 0.25f);
        var speed = _mover.GetVelocity().Flat.Length();
        // Running off an edge at 5.3 gives the full 6, while stepping off at 2 keeps 2.
        _startSpeed = speed > FastFallStart ? SpeedOnAir : speed;
    }

    void LandHard(float drop)
    {
        _hardLanding = true;
        SetAnimationState(HardLandState, 0.02f);
        OnLanded?.Invoke();
        AudioManager.Instance.Play(SndPlayer.damageVoice);
        // Grows evenly from nothing at a drop of 3: a drop of 5 costs 100, 7 costs 200, and higher
        // ones cost more.
        var damage = (drop - HeightForHardLand) / (HeightForKillOnLand - HeightForHardLand) * DamageOnKillHeight;
        Node.Find<ITarget>()?.Damage((int)damage, DamageType.player, Vector3.Zero, 0);
    }

    static void Landed()
    {
        if (!SessionData.data.InGame)
            return;
        Haptics.Instance.Play(Pulse.Medium);
        AudioManager.Instance.Play(SndPlayer.fallDown);
    }
}
