namespace Halvorine.Content;

/// <summary>The nine hours and weathers.</summary>
public static class LightingPresets
{
    /// <summary>By <see cref="WeatherType"/>.</summary>
    public static LightingPreset[] All { get; } = Tables.Lighting.Load();
}
