using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>How far and how fast energy regenerates.</summary>
public sealed class EnergyConfig : RemoteConfig<EnergyConfig>
{
    /// <summary>From so many levels won, the lower cap applies; never when negative.</summary>
    public int levelEnergyCutID { get; init; } = Off;

    [Range(1, Many)]
    public int maxEnergyBeginCap { get; init; } = 50;

    [Range(1, Many)]
    public int maxEnergyCutCap { get; init; } = 30;

    /// <summary>Seconds for each point of energy.</summary>
    [Range(1.0, SecondsPerYear)]
    public float energyRestoreTime { get; init; } = 600;
}
