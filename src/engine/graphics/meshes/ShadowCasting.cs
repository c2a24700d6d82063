namespace Halvorine.Engine.Graphics;

/// <summary>Whether a renderer casts the sun's shadow, and whether it is seen itself.</summary>
public enum ShadowCasting
{
    On,
    Off,
    Only,
}
