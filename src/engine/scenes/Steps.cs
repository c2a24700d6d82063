namespace Halvorine.Engine.Scenes;

/// <summary>The recurring calls that a component can receive.</summary>
[Flags]
enum Steps
{
    Frame = 1,
    Fixed = 2,
    Late = 4,
}
