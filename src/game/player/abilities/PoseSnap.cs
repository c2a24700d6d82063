namespace Corbelline.Abilities;

/// <summary>A short, even glide that lines a character up with a ladder or an edge.</summary>
sealed class PoseSnap(float seconds)
{
    (Vector3 Position, Quaternion Rotation) start;
    (Vector3 Position, Quaternion Rotation) target;
    float weight = 1;

    public void Begin(Node character, Vector3 position, Quaternion rotation)
    {
        start = (character.Position, character.Rotation);
        target = (position, rotation);
        weight = 0;
    }

    /// <summary>Moves the character one frame on; false once it had already arrived.</summary>
    public bool Step(Node character)
    {
        if (weight >= 1)
            return false;
        weight = Maths.Approach(weight, 1, Clock.Delta / seconds);
        character.SetPose(
            Maths.Lerp(start.Position, target.Position, weight),
            Maths.Lerp(start.Rotation, target.Rotation, weight)
        );
        return true;
    }
}
