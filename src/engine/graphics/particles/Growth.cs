namespace Halvorine.Engine.Graphics;

/// <summary>How a particle's size changes over its life.</summary>
public enum Growth
{
    Steady,

    /// <summary>Whole at once, then down to nothing.</summary>
    Shrink,

    /// <summary>Springs up, lingers and dwindles.</summary>
    Pop,

    /// <summary>Rushes outward and slows.</summary>
    Expand,

    /// <summary>Swells slowly and dwindles late, as smoke does.</summary>
    Billow,
}
