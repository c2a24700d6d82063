namespace Halvorine.Engine.Navigation;

/// <summary>A corner of a path, reached by walking straight or by leaping a link.</summary>
internal readonly record struct Waypoint(Vector3 Position, int Cell, bool IsLeap);
