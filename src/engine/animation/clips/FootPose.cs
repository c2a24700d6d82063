namespace Halvorine.Engine.Animation;

/// <summary>Where a foot is. The knee follows by itself.</summary>
/// <param name="Position">From where the foot stands in the bind pose.</param>
/// <param name="Pitch">Degrees; positive points the toes down.</param>
/// <param name="Yaw">Degrees; positive turns the toes to the right.</param>
public record struct FootPose(Vector3 Position, float Pitch = 0, float Yaw = 0);
