/*
 * Turns the stick into a walking velocity, a facing and an animation speed. Move only writes
 * _velocity; OnFrame carries it out, and sets the localDeltaTime that the smoothing here relies
 * on. OnFrame also calls StepWalk, which eases the slowdown after a push back to 1 and, once Move
 * has stayed away for WalkTimeout, clears the walking pace and the shown speed.
 */
namespace Corbelline.Components;

public partial class Mover
{
    const float RotationSmoothTime = 0.12f;
    const float SpeedChangeRate = 10;
    const float SpeedTolerance = 0.1f;
    const float SpeedAfterPush = 0.9f;
    const float WalkTimeout = 0.5f;

    static readonly AnimKey MotionSpeed = "Motion Speed";

    float _speedSlowDown = 1;
    float _animationBlend;
    float _targetRotation;
    float _rotationVelocity;
    float _timeoutToResetVars;
    float walkedSpeed;

    /// <summary>The camera that walking is relative to.</summary>
    static Node View => CameraManager.Instance.camera_main.Node;

    public void Move(Vector2 moveInput, float targetSpeed, bool rotateCharacter)
    {
        // Leaves _velocity as it was and does not renew the timeout.
        if (forceGround || !Enabled)
            return;

        var tilt = MathF.Min(moveInput.Length(), 1);
        var topSpeed = moveInput == Vector2.Zero ? 0 : targetSpeed * (1 + SessionData.data.MoveIncreaseFinal);
        var speed = SmoothedSpeed(topSpeed, tilt);

        // A slight tilt already shows as a proper walk.
        var shownTilt = tilt < 0.5f ? MathF.Min(3 * tilt, 0.5f) : tilt;
        // A tilt of 0.1 shows as 0.3, and tilts from about 0.17 to 0.5 show as 0.5; the real speed
        // uses the unraised tilt.
        ShowSpeed(Maths.Lerp(_animationBlend, topSpeed * shownTilt, localDeltaTime * SpeedChangeRate));
        animator.Set(MotionSpeed, shownTilt);

        // Without input the last heading stays, so he slows down along it.
        var heading = Rotations.FromYaw(_targetRotation) * Vector3.Forward;
        if (moveInput == Vector2.Zero)
            ForgetRounding(heading);
        else
        {
            _targetRotation = GetYaw(moveInput);
            heading = RoundAbout(Rotations.FromYaw(_targetRotation) * Vector3.Forward);
            // Led round an edge he faces the way that he goes, as he would walking round it himself.
            if (rotateCharacter)
                Turn(heading.Yaw);
        }

        _timeoutToResetVars = WalkTimeout;
        _velocity = (heading * speed * _speedSlowDown) with { Y = UseGravity ? _velocity.Y : 0 };
    }

    /// <summary>
    /// Flat does not normalise: with the camera pitched 60 degrees down, a full forward stick gives
    /// only 0.5.
    /// </summary>
    public Vector3 GetRelativeInput(Vector2 input) => View.Right * input.X + View.Forward.Flat * input.Y;

    public float GetYaw(Vector2 input) => new Vector3(input.X, 0, input.Y).Yaw + View.Rotation.Yaw;

    float SmoothedSpeed(float topSpeed, float tilt)
    {
        // A wall that he slides along takes away only what presses into it, not his pace.
        var current = controller.MetWall ? walkedSpeed : (controller.Velocity - appliedPush).Flat.Length();
        // At full tilt, from 0 towards 5 with a 0.02 second frame, the first result is 1; within
        // 0.1 of the top speed, or while time is scaled, it takes the target at once.
        walkedSpeed =
            Clock.Scale == 1 && MathF.Abs(current - topSpeed) > SpeedTolerance
                ? MathF.Round(Maths.Lerp(current, topSpeed * tilt, localDeltaTime * SpeedChangeRate), 3)
                : topSpeed * tilt;
        return walkedSpeed;
    }

    void Turn(float yaw)
    {
        var smoothTime = RotationSmoothTime * localDeltaTime;
        Node.Rotation = Rotations.FromYaw(
            Maths.SpringAngle(Node.Rotation.Yaw, yaw, ref _rotationVelocity, smoothTime, Clock.Delta)
        );
    }

    void StepWalk()
    {
        _speedSlowDown = Maths.Lerp(_speedSlowDown, 1, SpeedChangeRate * localDeltaTime);
        if (_timeoutToResetVars > 0)
            _timeoutToResetVars -= localDeltaTime;
        else
        {
            // SmoothedSpeed starts from this at a wall, so an old pace must not linger.
            walkedSpeed = 0;
            ShowSpeed(0);
        }
    }

    /// <summary>
    /// Keeps the shown value, as Move blends on from it.
    /// </summary>
    void ShowSpeed(float speed) => animator.Set("Speed", _animationBlend = speed);
}
