namespace Halvorine.Content;

/// <summary>What casts a prop's shadow.</summary>
public enum PropShadow
{
    /// <summary>Its own mesh.</summary>
    Own,

    /// <summary>A soft patch, for what is too slight to leave a clean mark in the shadow map.</summary>
    Blob,

    /// <summary>An unseen copy, which stays as it is while the prop fades.</summary>
    Copy,

    /// <summary>A welded copy with far fewer vertices.</summary>
    Welded,

    /// <summary>A welded copy that also draws a contour, so that cover stands out from the ground.</summary>
    WeldedAndOutlined,
}
