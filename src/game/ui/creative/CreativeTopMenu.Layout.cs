/*
 * Builds the menu's widget tree: a plate with an activation toggle, a row of tabs and a column for
 * each tab, plus the button that opens and closes the plate. Layout creates the columns first,
 * since that fills the dropdown and picker fields and adds the refresh actions to controls. The
 * plate holds all columns at once, and SelectSetup makes only the chosen one active. Sliders and
 * switches work on Options, while the typed numbers are shown from read or DataDifficulty and
 * stored through the Refresh methods.
 */
namespace Halvorine.Ui;

// A tool for the people who record the game, so its texts are plain English rather than terms.
public sealed partial class CreativeTopMenu
{
    /// <summary>
    /// Preset ids run from 0 to 2; SeedOptions and PresetRow both rely on this count.
    /// </summary>
    const int Presets = 3;
    const int MostLevels = 10;
    const int MostCheckpoints = 6;
    const float MostEnemyValue = 1e9f;

    readonly Toggle toggleActivation = new Toggle(_ => { }).Named("creative activation");
    readonly Label textMaxLvl = new Label(Fonts.Body).Wrapped();
    /// <summary>
    /// The whole plate, inactive until MenuActivation switches it together with isMenuOpen.
    /// </summary>
    Widget obj_menu_hud = null!;
    Widget[] objects = [];
    Tabs tabs = null!;
    Dropdown dropdownStageID = null!;
    Dropdown dropdownLvlID = null!;
    ColourPicker colorPickerFogUp = null!;
    ColourPicker colorPickerFogDown = null!;

    protected override Widget Layout()
    {
        // A column's position here is its tab's id, so the order must match the captions given to
        // TabRow on the next line.
        objects = [Background(), CameraTab(), PlayerTab(), Enemies(), LevelTab()];
        tabs = TabRow(SelectSetup, "Scene", "Camera", "Player", "Enemies", "Level");
        return new Widget
        {
            new Plate(Hue.Navy)
            {
                new Column(gap: 14)
                {
                    Line("Creative mode", toggleActivation),
                    tabs,
                    new Widget().Holding(objects),
                }.Pad(20),
            }
                .Wide(690)
                .At(Anchor.Top, 0, -Theme.TopBar - 14)
                .Blocking()
                .Inactive()
                .As(out obj_menu_hud),
            new IconButton(Icons.Tv, Hue.Purple, MenuActivation, size: 56)
                .At(Anchor.BottomRight, -Theme.Margin, Theme.TabBar + 20)
                .Faded(0.8f)
                .Named("creative menu"),
        };
    }

    /// <summary>
    /// Fog distances, switch and colours are stored under the selected background preset. The two
    /// pickers are built inactive, and a tap on a swatch shows one of them.
    /// </summary>
    Column Background() =>
        new()
        {
            PresetRow(Options.BackgroundPreset),
            Range("Fog start", Options.FogMin, 0, 100),
            Range("Fog end", Options.FogMax, 1, 150),
            Switch("Custom fog colours", Options.CustomFogColors),
            new Row(gap: 40)
            {
                Swatch("Fog above", Options.FogColorUp, TryChangeFogUpColor),
                Swatch("Fog below", Options.FogColorDown, TryChangeFogDownColor),
            },
            Picker(Options.FogColorUp).As(out colorPickerFogUp),
            Picker(Options.FogColorDown).As(out colorPickerFogDown),
            new Row
            {
                Command("Random weather", RandomBackground).Grow(),
                Command("Green screen", ForceGreenBackground).Grow(),
            },
        };

    /// <summary>
    /// The six sliders are stored for each camera preset and default to 0, while the two switches
    /// are stored once and shared by all presets.
    /// </summary>
    Column CameraTab() =>
        new()
        {
            PresetRow(Options.CameraPreset),
            Range("Height", Options.CameraHeight, -12, 20),
            Range("Distance", Options.CameraDistance, -9, 20),
            Range("Narrowest view", Options.CameraFovMin, -35, 35),
            Range("Widest view", Options.CameraFovMax, -35, 35),
            Range("Near clip", Options.CameraClip, -2, 12),
            Range("Look height", Options.CameraLook, -6, 6),
            Switch("Face the boss", Options.FocusOnBoss),
            Switch("Smooth edges", Options.UseMSAA),
        };

    /// <summary>
    /// Choosing a preset here only stores its id, so the rows below show the earlier preset until
    /// something calls Synchronise, such as a change of tab.
    /// </summary>
    Column PlayerTab() =>
        new()
        {
            PresetRow(Options.PlayerPreset, appliesAtOnce: false),
            Switch("No HUD", Options.RemoveHUD),
            Switch("No loot cases", Options.RemoveLootCases),
            Switch("Unlimited ammo", Options.UnlimitedAmmo),
            Range("Keep centred", Options.PlayerCentered, -2, 20),
            Number("set player dead fly time", () => read.DeathDelay.GetValueOrDefault(), RefreshPlayerDeadTime, 0, 60),
            Command("Give all equipment", AddAllEquipment),
        };

    /// <summary>
    /// Attack and hp are read from entry 0 of the difficulty data, not from the options, so
    /// switching the mode off does not put them back.
    /// </summary>
    Column Enemies() =>
        new()
        {
            Number(
                "set enemy count factor",
                () => read.EnemyCountFactor.GetValueOrDefault(1),
                RefreshEnemyCount,
                0.1f,
                10
            ),
            Number("set enemy attack", () => DataDifficulty.data.enemyAttack[0], RefreshEnemyAttack, 0, MostEnemyValue),
            Number("set enemy hp", () => DataDifficulty.data.enemyHealth[0], RefreshEnemyHealth, 1, MostEnemyValue),
            Switch("Random kinds", Options.RandomEnemyTypes),
            Switch("Sleeping enemies", Options.SleepingEnemies),
        };

    /// <summary>
    /// Picking a stage or level stores nothing; it runs Synchronise, which brings the limit text up
    /// to date. Both picks are used when "Load level" is pressed.
    /// </summary>
    Column LevelTab()
    {
        var checkpoint = Choice(MostCheckpoints, RefreshStartCheckpoint).Named("creative checkpoint");
        controls.Add(() => checkpoint.Value = Math.Clamp(read.StartCheckpoint, 0, MostCheckpoints - 1));
        controls.Add(ShowLevelLimit);
        return new()
        {
            Line(
                "Stage",
                Choice(ProgressManager.StageMaxCount + 1, _ => { }).Named("creative stage").As(out dropdownStageID)
            ),
            Line("Level", Choice(MostLevels, _ => { }).Named("creative level").As(out dropdownLvlID)),
            Line("Start checkpoint", checkpoint),
            textMaxLvl,
            Command("Load level", ApplyLevelData),
        };
    }

    /// <summary>
    /// Level ids count from 0: with 5 levels the text names 4 as the limit, and picking 5 adds the
    /// red warning.
    /// </summary>
    void ShowLevelLimit() =>
        textMaxLvl.Text =
            $"max level per stage is <color=yellow> {LevelCount - 1}"
            + (
                dropdownLvlID.Value < LevelCount
                    ? ""
                    : "\n<color=red>you have selected Level ID higher than available per this stage. Select the lower Level ID value"
            );
}
