namespace Halvorine.Engine.Graphics;

/// <summary>The shape of the water: two sine waves, lowered by an offset.</summary>
public readonly record struct Waves(float Offset, Wave First, Wave Second, float Time = 0);
