namespace Halvorine.Content;

/// <summary>A ledge of a climb.</summary>
/// <param name="Middle">On the wall, at the height of the ledge's top.</param>
/// <param name="Facing">The yaw of the wall's outward normal.</param>
/// <param name="Grips">Where along it, from the middle, the soldier can hang.</param>
public sealed record Handhold(Vector3 Middle, float Facing, float Width, params float[] Grips)
{
    /// <summary>There is safe ground beside it, so the soldier may leap off its end.</summary>
    public bool CanLeapOff { get; init; }
}
