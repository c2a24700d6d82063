namespace Halvorine.Engine.Ui;

/// <summary>A vector icon, known by the name of its SVG file.</summary>
public sealed record Sprite(string Name);
