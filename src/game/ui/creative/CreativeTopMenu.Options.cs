/*
 * Holds static settings for fog, camera, player, HUD and enemies that other code can read without
 * an instance and only this class can set. Apart from HudAlpha, which is worked out at each read,
 * they keep the value last assigned.
 */
namespace Halvorine.Ui;

// What the rest of the game reads of the creative mode. Each value counts only while the mode is on.
public sealed partial class CreativeTopMenu
{
    public static bool IsCreativeActive { get; private set; }

    /// <summary>The creative menu is open.</summary>
    public static bool IsCreativeVisibile { get; private set; }

    public static float LightingFogMinDist { get; private set; }
    public static float LightingFogMaxDist { get; private set; }
    public static bool CustomFogColors { get; private set; }
    public static Colour FogColorUp { get; private set; }
    public static Colour FogColorDown { get; private set; }
    public static bool UseMSAA { get; private set; }

    public static float CameraHeightOffset { get; private set; }
    public static float CameraDistOffset { get; private set; }
    public static float CameraFovMin { get; private set; }
    public static float CameraFovMax { get; private set; }
    public static float CameraClip { get; private set; }
    public static float CameraLookOffset { get; private set; }
    public static bool FocusOnBoss { get; private set; }

    public static float PlayerCentered { get; private set; }
    public static bool RemoveHUD { get; private set; }
    /// <summary>
    /// Both flags are needed to hide the HUD: either one alone still gives 1.
    /// </summary>
    public static float HudAlpha => IsCreativeActive && RemoveHUD ? 0 : 1;
    public static bool RemoveLootCases { get; private set; }
    public static bool UnlimitedAmmo { get; private set; }
    public static float deadDelayTime { get; private set; }

    /// <summary>
    /// Starts at 1, as the stored enemy count option does by default; without the initialiser it
    /// would start at 0.
    /// </summary>
    public static float EnemyCountIncrease { get; private set; } = 1;
    public static int StartCheckpoint { get; private set; }
    public static bool RandomEnemyTypes { get; private set; }
    public static bool SleepingEnemies { get; private set; }
}
