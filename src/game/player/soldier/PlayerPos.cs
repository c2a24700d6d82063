namespace Halvorine.Player;

/// <summary>Marks where the soldier is set down.</summary>
public sealed class PlayerPos : Component;
