namespace Halvorine.Desktop;

/// <summary>A stretch of a batch's indices that belongs to one member and is culled as one.</summary>
readonly record struct TriangleRun(int Member, int First, int Count, Box Box);
