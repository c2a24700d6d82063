/*
 * Exposes the capsule's size and collision switch, which Mover implements beside IMover.
 */
namespace Corbelline.Components;

/// <summary>The character's collision capsule.</summary>
public interface ICapsule
{
    float GetCapsuleHeight();
    float GetCapsuleRadius();
    void EnableCollision();
    void DisableCollision();
}
