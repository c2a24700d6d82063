/*
 * Defines the mode's stored options and gathers them into one snapshot, read, from which Publish
 * makes Effects. The order matters at start-up: RememberFogDefaults must run before SeedOptions,
 * which stores those defaults, and ReadOptions comes last. Later changes go to an option's Value
 * and reach Effects only when ReadOptions runs again, which Synchronise sees to.
 */
namespace Halvorine.Ui;

public sealed partial class CreativeTopMenu
{
    /// <summary>
    /// Both are 0 until RememberFogDefaults runs. The fog options read them through their fallbacks
    /// at each use, so a later call changes what Reset will store but not what is already stored.
    /// </summary>
    static float LightingFogMinDistDef;
    static float LightingFogMaxDistDef;

    static void RememberFogDefaults() =>
        (LightingFogMinDistDef, LightingFogMaxDistDef) = (
            LightingManager.Instance.FogStart,
            LightingManager.Instance.FogEnd
        );

    // Every launch starts in a random weather, so a fog that was not stored would change with it.
    static void SeedOptions()
    {
        // Fog is seeded for all presets, its start under CRFogMin0, CRFogMin1 and CRFogMin2, so a
        // preset chosen later already has a fixed fog.
        for (var preset = 0; preset < Presets; preset++)
        {
            Options.FogMin.Seed(preset);
            Options.FogMax.Seed(preset);
        }
        // Without an argument only the selected player preset is seeded: with preset 1 that is
        // CRPlayerDeadTime1, and the others fall back to 1.5 when read. The next two options have
        // no preset and use their bare keys.
        Options.DeadTime.Seed();
        Options.UseMSAA.Seed();
        Options.EnemyCount.Seed();
    }

    /// <summary>The options as last read, whether the mode is on or not; the fields show these.</summary>
    static CreativeEffects read = CreativeEffects.None;

    static void ReadOptions()
    {
        // IsOn is true even while the mode is off, because Publish then puts None in place of this
        // snapshot.
        read = new CreativeEffects
        {
            IsOn = true,
            Fog = (Options.FogMin.Value, Options.FogMax.Value),
            CustomFogColors = Options.CustomFogColors.Value,
            FogColorUp = Options.FogColorUp.Value,
            FogColorDown = Options.FogColorDown.Value,
            SmoothEdges = Options.UseMSAA.Value,
            CameraHeight = Options.CameraHeight.Value,
            CameraDistance = Options.CameraDistance.Value,
            CameraFovMin = Options.CameraFovMin.Value,
            CameraFovMax = Options.CameraFovMax.Value,
            CameraClip = Options.CameraClip.Value,
            CameraLook = Options.CameraLook.Value,
            FocusOnBoss = Options.FocusOnBoss.Value,
            PlayerCentered = Options.PlayerCentered.Value,
            HidesHud = Options.RemoveHUD.Value,
            RemovesLootCases = Options.RemoveLootCases.Value,
            UnlimitedAmmo = Options.UnlimitedAmmo.Value,
            DeathDelay = Options.DeadTime.Value,
            EnemyCountFactor = Options.EnemyCount.Value,
            StartCheckpoint = Options.StartCheckpoint.Value,
            RandomEnemyTypes = Options.RandomEnemyTypes.Value,
            SleepingEnemies = Options.SleepingEnemies.Value,
        };
        Publish();
    }

    /// <summary>
    /// Static fields are initialised from top to bottom, so each preset must stand above the
    /// options that take it, or they would get null and share one key across presets. The keys name
    /// what is already in the preferences: once a key is renamed, its stored value is no longer
    /// found and the default returns.
    /// </summary>
    static class Options
    {
        public static readonly CreativeOption<int> BackgroundPreset = new("BackgroundPreset", () => 0);
        public static readonly CreativeOption<float> FogMin = new(
            "CRFogMin",
            () => LightingFogMinDistDef,
            BackgroundPreset
        );
        public static readonly CreativeOption<float> FogMax = new(
            "CRFogMax",
            () => LightingFogMaxDistDef,
            BackgroundPreset
        );
        public static readonly CreativeOption<bool> CustomFogColors = new(
            "CRCustomFogColors",
            () => false,
            BackgroundPreset
        );
        /// <summary>
        /// A colour takes four keys, such as CRFogColorUp2R for red under preset 2. A missing
        /// channel takes its number from the fallback, here 0.
        /// </summary>
        public static readonly CreativeOption<Colour> FogColorUp = new("CRFogColorUp", () => default, BackgroundPreset);
        public static readonly CreativeOption<Colour> FogColorDown = new(
            "CRFogColorDown",
            () => default,
            BackgroundPreset
        );

        public static readonly CreativeOption<int> CameraPreset = new("CameraPreset", () => 0);
        public static readonly CreativeOption<float> CameraHeight = new("CRCameraHeightOffset", () => 0, CameraPreset);
        public static readonly CreativeOption<float> CameraDistance = new("CRCameraDistOffset", () => 0, CameraPreset);
        public static readonly CreativeOption<float> CameraFovMin = new("CRCameraFovMin", () => 0, CameraPreset);
        public static readonly CreativeOption<float> CameraFovMax = new("CRCameraFovMax", () => 0, CameraPreset);
        public static readonly CreativeOption<float> CameraClip = new("CRCameraClip", () => 0, CameraPreset);
        public static readonly CreativeOption<float> CameraLook = new("CRCameraLookOffset", () => 0, CameraPreset);
        /// <summary>
        /// No preset is given, so the key has no suffix and the choice holds for all camera
        /// presets.
        /// </summary>
        public static readonly CreativeOption<bool> FocusOnBoss = new("CRFocusOnBoss", () => false);
        public static readonly CreativeOption<bool> UseMSAA = new("CRUseMSAA", () => true);

        public static readonly CreativeOption<int> PlayerPreset = new("PlayerPreset", () => 0);
        public static readonly CreativeOption<bool> RemoveHUD = new("CRRemoveHUD", () => false, PlayerPreset);
        public static readonly CreativeOption<bool> RemoveLootCases = new(
            "CRRemoveLootCases",
            () => false,
            PlayerPreset
        );
        public static readonly CreativeOption<bool> UnlimitedAmmo = new("CRUnlimitedAmmo", () => false, PlayerPreset);
        public static readonly CreativeOption<float> DeadTime = new("CRPlayerDeadTime", () => 1.5f, PlayerPreset);
        public static readonly CreativeOption<float> PlayerCentered = new("CRPlayerCentered", () => 0, PlayerPreset);

        public static readonly CreativeOption<int> StartCheckpoint = new("CRStartCheckpoint", () => 0);
        public static readonly CreativeOption<float> EnemyCount = new("CREnemyCountIncrease", () => 1);
        public static readonly CreativeOption<bool> RandomEnemyTypes = new("CRRandomEnemyTypes", () => false);
        public static readonly CreativeOption<bool> SleepingEnemies = new("CRSleepingEnemies", () => false);
    }
}
