using System.ComponentModel.DataAnnotations;

namespace Quorvane;

/// <summary>The codes that the settings screen accepts. None is built in.</summary>
public sealed class SettingsConfig : RemoteConfig<SettingsConfig>
{
    /// <summary>Opens the creative mode and applies the test unlock.</summary>
    [MinLength(1)]
    public string? creativeActivation { get; init; }

    /// <summary>Applies the test unlock alone.</summary>
    [MinLength(1)]
    public string? progressActivation { get; init; }
}
