namespace Halvorine.Ui;

/// <summary>
/// Everything that the creative mode changes in the rest of the game, in one read-only answer. While the mode is off
/// it is <see cref="None"/>, which changes nothing, so no reader has to ask whether the mode is on as well.
/// </summary>
public sealed record CreativeEffects
{
    public static readonly CreativeEffects None = new();

    /// <summary>Levels go unreported, the difficulty holds still, trial tips stay away and a green screen may stay.</summary>
    public bool IsOn { get; init; }

    /// <summary>The menu is open, and every touch ends at once instead of steering.</summary>
    public bool IsMenuOpen { get; init; }

    public (float Start, float End)? Fog { get; init; }
    public bool CustomFogColors { get; init; }
    public Colour FogColorUp { get; init; }
    public Colour FogColorDown { get; init; }

    /// <summary>The renderer stays at its smooth quality, whatever the settings say.</summary>
    public bool SmoothEdges { get; init; }

    // Added to the game camera's own values.
    public float CameraHeight { get; init; }
    public float CameraDistance { get; init; }
    public float CameraFovMin { get; init; }
    public float CameraFovMax { get; init; }
    public float CameraClip { get; init; }
    public float CameraLook { get; init; }

    public bool FocusOnBoss { get; init; }

    /// <summary>Added to the soldier's weight among the camera's targets.</summary>
    public float PlayerCentered { get; init; }

    public bool HidesHud { get; init; }
    public float HudAlpha => HidesHud ? 0 : 1;
    public bool RemovesLootCases { get; init; }
    public bool UnlimitedAmmo { get; init; }

    /// <summary>Seconds from the soldier's death to the revive screen, in place of his own.</summary>
    public float? DeathDelay { get; init; }

    /// <summary>Multiplies the zones' enemy counts.</summary>
    public float? EnemyCountFactor { get; init; }

    /// <summary>A level starts at this checkpoint; 0 plays it from its start.</summary>
    public int StartCheckpoint { get; init; }

    public bool RandomEnemyTypes { get; init; }

    /// <summary>Enemies start asleep, the soldier aims only at those awake, and the zones place sleep boxes.</summary>
    public bool SleepingEnemies { get; init; }
}
