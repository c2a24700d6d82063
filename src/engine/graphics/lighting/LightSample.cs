namespace Halvorine.Engine.Graphics;

/// <summary>A point of light in one frame.</summary>
public readonly record struct LightSample(Vector3 Position, Colour Colour, float Strength, float Range);
