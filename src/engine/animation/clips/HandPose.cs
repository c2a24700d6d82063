namespace Halvorine.Engine.Animation;

/// <summary>Where a hand is. The elbow follows by itself.</summary>
/// <param name="Position">From the waist, turning with the torso, unless the hand grips or is planted.</param>
/// <param name="Grip">At 1 the position is measured on the weapon.</param>
/// <param name="Plant">At 1 the position is measured from the character's feet, and ignores the body's sway.</param>
/// <param name="Elbow">0 tucks the elbow down, 1 lifts it out to the side.</param>
public record struct HandPose(Vector3 Position, float Grip = 0, float Plant = 0, float Elbow = 0);
