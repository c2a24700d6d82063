namespace Halvorine.Levels;

/// <summary>Marks where a level's hostage stands.</summary>
public sealed class HostagePos : Component;
