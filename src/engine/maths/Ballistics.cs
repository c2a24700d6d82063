namespace Halvorine.Engine.Mathematics;

/// <summary>Throws under constant gravity.</summary>
public static class Ballistics
{
    /// <summary>The launch velocity that reaches <paramref name="to"/> after exactly <paramref name="seconds"/>.</summary>
    public static Vector3 VelocityByTime(Vector3 from, Vector3 to, float seconds, Vector3 gravity) =>
        (to - from) / seconds - gravity * (seconds / 2);
}
