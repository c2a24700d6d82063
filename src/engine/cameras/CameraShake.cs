namespace Halvorine.Engine.Cameras;

/// <summary>A jolt that dies away in real time, so that it keeps its speed in slow motion.</summary>
public sealed class CameraShake
{
    const float Reach = 0.45f;
    const float Strongest = 1.25f;
    const float Decay = 7;
    static readonly Vector3 Frequencies = new(47, 61, 37);

    float strength;
    float time;

    /// <summary>Impulses add up as energies, so that a volley cannot throw the picture about.</summary>
    public void Add(float force) => strength = MathF.Min(float.Hypot(strength, force), Strongest);

    /// <summary>The camera's displacement in this frame.</summary>
    internal Vector3 Step(float delta)
    {
        strength *= MathF.Exp(-Decay * delta);
        time = strength < 0.001f ? 0 : time + delta;
        return Vector3.Sin(Frequencies * time) * (strength * Reach);
    }
}
