/*
 * Blends a character from its current pose to a ledge pose. Begin records the start and the goal,
 * and later Step calls raise a weight from 0 to 1 and write the eased pose. The goal is read from
 * its anchor at every step, so it follows a moving ledge, while start and bend stay fixed in the
 * world.
 */
namespace Corbelline.Climbing;

/// <summary>Carries the character to a hanging pose. Round a corner it swings wide of the wall.</summary>
sealed class ClimbTween(Node character)
{
    /// <summary>Rotations less alike than this, as quaternions, make a corner.</summary>
    const float Straight = 0.85f;

    Vector3 startPosition;
    Quaternion startRotation;
    Vector3 bezierPoint;
    LedgeAnchor target;
    float weight;
    float duration;

    public bool IsRunning { get; private set; }

    public static Vector3 BezierLerp(Vector3 start, Vector3 end, Vector3 bezier, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * bezier + t * t * end;

    public void Begin(LedgeAnchor pose, float seconds)
    {
        (startPosition, startRotation) = (character.Position, character.Rotation);
        (target, duration, weight, IsRunning) = (pose, seconds, 0, true);
        // One unit back from the midpoint, against the halfway facing; at t = 0.5 the curve passes
        // half a unit out.
        bezierPoint =
            (startPosition + pose.Position) / 2 - Maths.Lerp(startRotation, pose.Rotation, 0.5f) * Vector3.Forward;
    }

    public void Cancel() => IsRunning = false;

    public void Step(Curve easing)
    {
        if (!IsRunning)
            return;
        if (weight >= 1)
        {
            character.SetPose(target.Position, target.Rotation);
            IsRunning = false;
            return;
        }

        weight = Maths.Approach(weight, 1, Clock.Delta / duration);
        var eased = easing.At(weight);
        // The dot is the cosine of half the angle between the rotations, so 0.85 is about 64
        // degrees; a 90-degree corner gives 0.71 and takes the curve. Abs is needed because q and
        // -q are the same rotation.
        var position =
            MathF.Abs(Quaternion.Dot(startRotation, target.Rotation)) > Straight
                ? Maths.Lerp(startPosition, target.Position, eased)
                : BezierLerp(startPosition, target.Position, bezierPoint, eased);
        character.SetPose(position, Maths.Lerp(startRotation, target.Rotation, eased));
    }
}
