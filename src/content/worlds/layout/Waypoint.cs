namespace Halvorine.Content;

/// <summary>A point of a level's route, and what it takes to get there from the point before.</summary>
/// <param name="Section">The number of checkpoints that lie behind it.</param>
public readonly record struct Waypoint(Vector3 Position, Traversal Traversal, int Section);
