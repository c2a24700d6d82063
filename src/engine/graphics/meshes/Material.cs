namespace Halvorine.Engine.Graphics;

/// <summary>A shared, unchanging look. What one object changes over time is set on its renderer.</summary>
public sealed record Material(Shading Shading)
{
    public static Material Lit { get; } = new(Shading.Lit);
    public static Material Character { get; } = new(Shading.Character);
    public static Material Unlit { get; } = new(Shading.Unlit);
    public static Material Fire { get; } = new(Shading.Fire);
    public static Material Outline { get; } = new(Shading.Outline);

    /// <summary>Multiplies the vertex colours. With an alpha below 1 the material is see-through.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Replaces the vertex colours by its alpha: frost, gilding.</summary>
    public Colour Coat { get; init; }

    /// <summary>Its brightness swings with <see cref="Lighting.Pulse"/>, to draw the eye.</summary>
    public bool Pulses { get; init; }

    /// <summary>Multiplies the colour of the ground vertices.</summary>
    public GroundMap? Ground { get; init; }

    public bool IsOpaque => Tint.A >= 1;
}
