/*
 * Carries one look of the scene as an immutable value. Lerp mixes two looks field by field into a
 * third, and ApplyTo writes a look to the renderer's lighting, deriving the sun's direction and
 * the fill and lamp strengths on the way. A field added here has to be added to Lerp as well, or
 * blends leave it at its default unless it is required.
 */
namespace Quorvane.LightingSystem;

/// <summary>One hour and weather: its lights, sky and fog. Each light's alpha is its strength.</summary>
public readonly record struct LightingPreset
{
    public required string name { get; init; }

    /// <summary>The yaw towards the sun, in degrees.</summary>
    public required float sunAngle { get; init; }

    /// <summary>The sun's angle above the horizon.</summary>
    public required float sunHeight { get; init; }
    public required Colour sunColor { get; init; }
    public required Colour skyColor { get; init; }
    public required Colour equatorColor { get; init; }
    public required Colour groundColor { get; init; }
    public required Colour rimColor { get; init; }
    /// <summary>
    /// Not required: a preset that leaves it out gets the default Colour, and blends then run to or
    /// from that.
    /// </summary>
    public Colour waterTint { get; init; }
    public required Colour color_up { get; init; }
    public required Colour color_down { get; init; }
    /// <summary>
    /// The menu colours are blended like the rest, but ApplyTo does not pass them on;
    /// LightingManager exposes them instead.
    /// </summary>
    public required Colour color_menu_up { get; init; }
    public required Colour color_menu_down { get; init; }
    public required float fog_start { get; init; }
    /// <summary>
    /// LightingManager also derives the shadow distance and the camera's sight from this.
    /// </summary>
    public required float fog_end { get; init; }
    public required float clouds { get; init; }

    /// <summary>0 by day, 1 at night: brings up the lamps and the figures' fill light.</summary>
    public float darkness { get; init; }

    /// <summary>
    /// The name is b's from the start, even at t = 0. The sun angle adds a share of the angle
    /// between the two to a's, and is not brought back into a fixed range here.
    /// </summary>
    public static LightingPreset Lerp(in LightingPreset a, in LightingPreset b, float t) =>
        new()
        {
            name = b.name,
            sunAngle = a.sunAngle + Maths.AngleBetween(a.sunAngle, b.sunAngle) * t,
            sunHeight = Maths.Lerp(a.sunHeight, b.sunHeight, t),
            sunColor = Colour.Lerp(a.sunColor, b.sunColor, t),
            skyColor = Colour.Lerp(a.skyColor, b.skyColor, t),
            equatorColor = Colour.Lerp(a.equatorColor, b.equatorColor, t),
            groundColor = Colour.Lerp(a.groundColor, b.groundColor, t),
            rimColor = Colour.Lerp(a.rimColor, b.rimColor, t),
            waterTint = Colour.Lerp(a.waterTint, b.waterTint, t),
            color_up = Colour.Lerp(a.color_up, b.color_up, t),
            color_down = Colour.Lerp(a.color_down, b.color_down, t),
            color_menu_up = Colour.Lerp(a.color_menu_up, b.color_menu_up, t),
            color_menu_down = Colour.Lerp(a.color_menu_down, b.color_menu_down, t),
            fog_start = Maths.Lerp(a.fog_start, b.fog_start, t),
            fog_end = Maths.Lerp(a.fog_end, b.fog_end, t),
            clouds = Maths.Lerp(a.clouds, b.clouds, t),
            darkness = Maths.Lerp(a.darkness, b.darkness, t),
        };

    public void ApplyTo(Lighting lighting)
    {
        // The height goes in negated as the pitch, so that a sun above the horizon tilts the
        // forward vector upwards.
        lighting.TowardsSun = Rotations.Euler(-sunHeight, sunAngle, 0) * Vector3.Forward;
        (lighting.Sun, lighting.Rim, lighting.WaterTint) = (sunColor, rimColor, waterTint);
        (lighting.SkyAmbient, lighting.EquatorAmbient, lighting.GroundAmbient) = (skyColor, equatorColor, groundColor);
        (lighting.FogUp, lighting.FogDown, lighting.Clouds) = (color_up, color_down, clouds);
        (lighting.FogStart, lighting.FogEnd) = (fog_start, fog_end);
        // Darkness 0 gives the daytime strength, 1 the night strength and 0.5 the midpoint between
        // them.
        lighting.Fill = Maths.Lerp(Lighting.DaytimeFill, Lighting.NightFill, darkness);
        lighting.Lamps = Maths.Lerp(Lighting.DaytimeLamps, 1, darkness);
    }
}
