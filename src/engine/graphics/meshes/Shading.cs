namespace Halvorine.Engine.Graphics;

/// <summary>How a material turns vertex colours into pixels.</summary>
public enum Shading
{
    /// <summary>Sun, sky and shadow: scenery.</summary>
    Lit,

    /// <summary>Lit, with a fill light and a rim that lift it off the ground: figures, guns and pickups.</summary>
    Character,

    /// <summary>The plain colours.</summary>
    Unlit,

    /// <summary>Bands from white to dark red towards the silhouette; the red channel is the heat.</summary>
    Fire,

    /// <summary>Only the dark shell around the shape.</summary>
    Outline,
}
