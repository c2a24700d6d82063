namespace Halvorine.Levels;

/// <summary>Keeps the meshes on and below its node out of the static batch, so that they can move.</summary>
public sealed class SkipBatching : Component;
