namespace Halvorine.Engine.Navigation;

/// <summary>A corner of a path, reached by walking straight or by leaping a link.</summary>
readonly record struct PathCorner(Vector3 Position, int Cell, bool IsLeap);
