namespace Halvorine.Levels;

/// <summary>Marks a place that its owner finds among its children: a stop, an end, a spawn point.</summary>
public sealed class Pos : Component;
