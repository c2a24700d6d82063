namespace Halvorine.Engine.Graphics;

/// <summary>A corner of a mesh. Surfaces are painted per vertex; only the ground takes a texture.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Colour Colour)
{
    /// <summary>Strength of the sun's highlight, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the surface shines by itself instead of being lit, 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>How far the wind moves it, 0 to 1: leaves and flags.</summary>
    public float Sway { get; set; }

    /// <summary>Its colour is multiplied by the material's ground map.</summary>
    public bool IsGround { get; set; }

    public byte Bone { get; set; }
    public byte SecondBone { get; set; }

    /// <summary>The share of <see cref="SecondBone"/>, 0 to 1.</summary>
    public float BoneBlend { get; set; }
}
