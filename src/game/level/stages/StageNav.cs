namespace Halvorine.Levels;

/// <summary>A piece of a stage's walkable surface that each level switches on or off.</summary>
public sealed class StageNav : Component
{
    public void NavActivation(bool value) => Node.Active = value;
}
