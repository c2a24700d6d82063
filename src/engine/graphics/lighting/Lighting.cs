namespace Halvorine.Engine.Graphics;

/// <summary>The light and air of a picture. Each light's alpha is its strength. It starts as a clear day.</summary>
public sealed class Lighting
{
    public const float DaytimeLamps = 0.35f;
    public const float DaytimeFill = 0.26f;
    public const float NightFill = 0.6f;

    public Vector3 TowardsSun { get; set; } = Vector3.Normalize(new Vector3(-0.58f, 0.76f, -0.22f));
    public Colour Sun { get; set; } = Light(0xFFEEBE, 0.72f);
    public Colour SkyAmbient { get; set; } = Light(0xBCC4FF, 0.66f);
    public Colour EquatorAmbient { get; set; } = Light(0xC9BBDE, 0.58f);
    public Colour GroundAmbient { get; set; } = Light(0xD8B0A8, 0.5f);
    public Colour Rim { get; set; } = Light(0xDFF4FF, 0.5f);

    /// <summary>Light from the camera that only figures take, so that they read in the dark.</summary>
    public float Fill { get; set; } = DaytimeFill;

    /// <summary>How strongly lamps and glows show: little by day, fully at night.</summary>
    public float Lamps { get; set; } = DaytimeLamps;

    /// <summary>The fog's colour where it begins, and the sky's overhead.</summary>
    public Colour FogUp { get; set; } = 0x62C4F0;

    /// <summary>The fog's colour where it is whole, and the sky's at the horizon.</summary>
    public Colour FogDown { get; set; } = 0xCDEFF8;

    /// <summary>How much of the sky is cloud, 0 to 1.</summary>
    public float Clouds { get; set; } = 0.5f;

    public float FogStart { get; set; } = 22;
    public float FogEnd { get; set; } = 50;
    public float ShadowDistance { get; set; } = 60;

    /// <summary>What the hour does to water: it takes this colour by the alpha.</summary>
    public Colour WaterTint { get; set; }

    /// <summary>The brightness of the materials that pulse.</summary>
    public float Pulse { get; set; } = 1;

    /// <summary>For a figure shown by itself: bright, from the front left, without fog.</summary>
    public static Lighting Portrait(Vector3 towardsSun) =>
        new()
        {
            TowardsSun = towardsSun.Normalised,
            Fill = 0.34f,
            FogStart = 500,
            FogEnd = 1000,
        };

    static Colour Light(Colour colour, float strength) => colour.WithAlpha(strength);

    public Colour OnWater(Colour water) =>
        Colour.Lerp(water, (WaterTint * (0.45f + water.G * 0.75f)).WithAlpha(1), WaterTint.A);

    public Colour OnFoam(Colour foam) => Colour.Lerp(foam, FogDown, WaterTint.A * 0.55f);
}
