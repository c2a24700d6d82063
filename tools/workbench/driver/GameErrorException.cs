namespace Halvorine.Workbench;

/// <summary>The game logged an error.</summary>
public sealed class GameErrorException(string errors) : Exception(errors);
