namespace Halvorine.Levels;

/// <summary>Spins its node about one of its own axes.</summary>
public sealed class Rotor(Vector3 axis, float degreesPerSecond) : Component
{
    float angle;

    protected override void OnFrame()
    {
        angle = (angle + degreesPerSecond * TimeManager.DeltaTime) % 360;
        Node.LocalRotation = Rotations.About(axis, angle);
    }
}
