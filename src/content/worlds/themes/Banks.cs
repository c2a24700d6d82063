namespace Halvorine.Content;

/// <summary>How the land beside the route lies: scattered islets, or the close banks of a river.</summary>
/// <param name="Density">The chance of a bank on each side, every few strides.</param>
/// <param name="Width">The least and the most.</param>
/// <param name="Height">The least and the most.</param>
/// <param name="Gap">The most open water that is left before one.</param>
/// <param name="Margin">The room kept around one; below 0, neighbours grow together.</param>
/// <param name="BuiltShare">The chance of a landmark on one.</param>
public sealed record Banks(float Density, Vector2 Width, Vector2 Height, float Gap, float Margin, float BuiltShare);
