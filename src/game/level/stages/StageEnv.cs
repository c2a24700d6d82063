namespace Halvorine.Levels;

/// <summary>A piece of a stage's scenery that each level switches on or off.</summary>
public sealed class StageEnv : Component
{
    public void EnvActivation(bool value) => Node.Active = value;
}
