namespace Halvorine.Engine.Cameras;

/// <summary>Roughly how many seconds each stage of a <see cref="CameraRig"/> lags behind its goal.</summary>
public readonly record struct RigDamping(float Position, float Aim, float Zoom)
{
    public RigDamping(float all)
        : this(all, all, all) { }
}
