namespace Halvorine.Engine.Graphics;

/// <summary>The shape that a particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>The layer's mesh, tumbling.</summary>
    Solid,

    /// <summary>A streak along its flight, with a white core.</summary>
    Spark,

    /// <summary>A four-pointed twinkle with a white core.</summary>
    Star,

    /// <summary>The spiked star of an impact, with a white core.</summary>
    Burst,

    /// <summary>A fan of flame along its direction: a muzzle flash.</summary>
    Flash,

    /// <summary>An upright, flickering tongue of fire.</summary>
    Flame,

    /// <summary>A flat dot.</summary>
    Dot,

    /// <summary>A thin ring that faces the camera.</summary>
    Bubble,

    /// <summary>A ring at right angles to its direction.</summary>
    Ring,

    /// <summary>A patch on the ground, beneath other effects.</summary>
    Stain,

    /// <summary>A shaft of light that fades along its direction.</summary>
    Shaft,

    /// <summary>A jagged, flickering line along its direction.</summary>
    Bolt,
    Cross,
    Chevron,
    Snowflake,
    Snore,

    /// <summary>Added light.</summary>
    Glow,

    /// <summary>Not seen itself: it lights its surroundings as far as its size.</summary>
    Light,
}
