namespace Halvorine.Content;

/// <summary>The part of a prop that goes round the prop's upright axis.</summary>
public sealed record TurningPart(Mesh Mesh, float DegreesPerSecond);
