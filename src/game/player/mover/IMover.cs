namespace Corbelline.Components;

/// <summary>How abilities move the character.</summary>
public interface IMover
{
    /// <summary>Walks as the stick says, relative to the camera.</summary>
    void Move(Vector2 moveInput, float targetSpeed, bool rotateCharacter);

    /// <summary>Sets the velocity; gravity, while it is on, keeps the vertical part.</summary>
    void Move(Vector3 velocity);

    void Push(Vector3 pushDirection);
    bool HasPush();
    void StopMovement();
    void SetVelocity(Vector3 velocity);
    Vector3 GetVelocity();
    float GetGravity();
    void EnableGravity();
    void DisableGravity();

    /// <summary>Counts as grounded, and refuses to walk, for a quarter of a second.</summary>
    void ForceGround();

    void SetPosition(Vector3 newPosition);
    Quaternion GetRotationFromDirection(Vector3 direction);
    bool IsGrounded();

    /// <summary>Lets the animation move and turn the character.</summary>
    void ApplyRootMotion(Vector3 multiplier);

    void StopRootMotion();

    /// <summary>The stick in the world, along the camera's right and its flattened, shortened forward.</summary>
    Vector3 GetRelativeInput(Vector2 input);

    /// <summary>The heading, in degrees, in which a stick value walks.</summary>
    float GetYaw(Vector2 input);

    /// <summary>Switched off, the character counts as grounded and animates as if at <paramref name="speed"/>.</summary>
    void MoverActivity(bool value, float speed);
}
