/*
 * Each value is an index into LightingManager's presets, so both orders must match.
 */
namespace Quorvane.LightingSystem;

/// <summary>The lighting presets.</summary>
public enum WeatherType
{
    lighting0,
    lighting1,
    lighting2,
    lighting3,
    lighting4,
    lighting5,
    lighting6,
    lighting7,
    lighting8,
}
