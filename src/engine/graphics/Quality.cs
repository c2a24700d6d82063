namespace Halvorine.Engine.Graphics;

/// <summary>How much the picture may cost.</summary>
public enum Quality
{
    /// <summary>Shadows and outlines, and edges as smooth as the graphics card has them cheaply.</summary>
    High = 0,

    /// <summary>Only the scenery casts shadows; no outlines, lamplight or small dressing, and coarser meshes.</summary>
    Low = 1,

    /// <summary>As <see cref="High"/>, with smoothed edges whatever they cost: for recordings and pictures.</summary>
    Smooth = 3,
}
