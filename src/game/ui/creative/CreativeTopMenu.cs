/*
 * Runs the mode as a cycle: a control writes to Options, then Synchronise reads them, publishes
 * Effects and refreshes lighting, camera, render quality, HUD and, while the menu is open, its
 * controls. Two static flags steer it: isActive decides whether Effects carries the options or
 * None, and isMenuOpen whether the controls follow. OnCreate prepares the defaults, and
 * OnFirstFrame resumes the mode if it was stored as on. Code that sets an option outside a Change
 * or Command callback must call Synchronise itself.
 */
namespace Halvorine.Ui;

/// <summary>
/// The hidden mode for recording footage: a bar and a menu that stage a level for the camera. Every option lives in the
/// preferences and is read from there into <see cref="Effects"/>, which is all that the game looks at.
/// </summary>
public sealed partial class CreativeTopMenu() : Menu(UiLayer.Message)
{
    const string Activation = "CRActivation";
    const string SelectedTab = "creative_menu_id";
    const int FieldDecimals = 2;
    const double CreativeEnergy = 15_000;
    const double CreativeGems = 50_000;

    static bool isActive;
    static bool isMenuOpen;

    public static CreativeTopMenu Instance { get; private set; } = null!;

    /// <summary>What the mode changes now; <see cref="CreativeEffects.None"/> while it is off.</summary>
    public static CreativeEffects Effects { get; private set; } = CreativeEffects.None;

    public required Func<Node> ObjCreativeSleepBox { get; init; }

    static Preferences Stored => Preferences.Instance;

    /// <summary>Enters the mode and opens its menu.</summary>
    public void ShowMenu()
    {
        SetActive(true);
        // MenuActivation flips this flag, so it must be false here for the menu to end up open
        // even if it was open already.
        isMenuOpen = false;
        RememberFogDefaults();
        DataCurrency.data.currencies[(int)GameCurrencyType.energy] = CreativeEnergy;
        DataCurrency.data.currencies[(int)GameCurrencyType.gems] = CreativeGems;
        MenuCurrency.Instance.UpdateCurrency((int)GameCurrencyType.energy);
        MenuCurrency.Instance.UpdateCurrency((int)GameCurrencyType.gems);
        MenuActivation();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // The flags are static and would otherwise keep their values from an earlier instance.
        isActive = isMenuOpen = false;
        RememberFogDefaults();
        SeedOptions();
        ReadOptions();
    }

    protected override void OnFirstFrame()
    {
        // An absent entry reads as 0, so the mode stays off until it has been entered once.
        if (Stored.Get(Activation, 0) != 1)
            return;
        SetActive(true);
        Synchronise();
    }

    void SetActive(bool active)
    {
        isActive = toggleActivation.IsOn = active;
        // Must follow the change of isActive, which Publish reads.
        Publish();
        Stored.Set(Activation, active ? 1 : 0);
        if (active)
            uiAnim.ShowUI(prewarmed: true);
        else
            uiAnim.HideUI(prewarmed: true);
    }

    /// <summary>Opens or closes the menu. Closing it with the activation toggle off ends the mode.</summary>
    void MenuActivation()
    {
        obj_menu_hud.Active = isMenuOpen = !isMenuOpen;
        if (isMenuOpen)
        {
            // A tap on the toggle does nothing by itself; its state is read when the menu closes.
            // It must therefore start as on, or closing the menu would end the mode.
            toggleActivation.IsOn = true;
            // stage_active_id is a position in stage_active_ids, and the entry there is the stage
            // to show.
            dropdownStageID.Value = DataProgress.data.stage_active_ids[DataProgress.data.stage_active_id];
            dropdownLvlID.Value = DataProgress.data.main_stage_lvl_id;
            SelectSetup(Stored.Get(SelectedTab, 0));
        }
        else if (!toggleActivation.IsOn)
            SetActive(false);
        Synchronise();
    }

    void SelectSetup(int id)
    {
        Stored.Set(SelectedTab, id);
        // A stored id may lie out of range: 7 would select 4, the last of the five tabs.
        tabs.Selected = id = Math.Clamp(id, 0, objects.Length - 1);
        for (var i = 0; i < objects.Length; i++)
            objects[i].Active = i == id;
        // Rounding comes before Synchronise, so that the values read and shown are the rounded
        // ones.
        ApplyFields();
        Synchronise();
    }

    /// <summary>Stores the numbers as their fields show them, which also ends the enemies' climb to their target.</summary>
    static void ApplyFields()
    {
        RefreshPlayerDeadTime(MathF.Round(Options.DeadTime.Value, FieldDecimals));
        // Entry 0 is rounded and written to both entries: 10.456 with a target of 20 becomes 10.46
        // in both.
        foreach (var values in new[] { DataDifficulty.data.enemyAttack, DataDifficulty.data.enemyHealth })
            SetEnemyValue(values, Math.Round(values[0], FieldDecimals));
    }

    /// <summary>Reads every option afresh and puts it into effect.</summary>
    void Synchronise()
    {
        // Comes first, since the quality below is taken from the Effects that it publishes.
        ReadOptions();
        LightingManager.Instance.UpdateColors();
        CameraFollow.Instance.UpdatePlayerWeight();
        RenderScene.Instance.Quality = Effects.SmoothEdges ? Quality.Smooth : (Quality)DataSettings.data.quality;
        RefreshHud();
        if (isMenuOpen)
            controls.ForEach(show => show());
    }

    /// <summary>
    /// The copy carries the menu flag and leaves read itself as it was.
    /// </summary>
    static void Publish() => Effects = isActive ? read with { IsMenuOpen = isMenuOpen } : CreativeEffects.None;

    static void RefreshHud()
    {
        if (!SessionData.data.InGame)
            return;
        MenuGame.Instance.RefreshVisibility();
        MenuGameBullets.Instance.RefreshVisibility();
        MenuModeBoss.Instance.RefreshVisibility();
        MenuModeDefence.Instance.RefreshVisibility();
        MenuControl.Instance.RefreshVisibility();
        MenuCurrency.Instance.RefreshVisibility();
    }

    void TryChangeFogUpColor() => ShowPicker(colorPickerFogUp);

    void TryChangeFogDownColor() => ShowPicker(colorPickerFogDown);

    /// <summary>
    /// Null matches neither picker and hides both; showing one picker hides the other.
    /// </summary>
    void ShowPicker(ColourPicker? picker) =>
        (colorPickerFogUp.Active, colorPickerFogDown.Active) = (
            picker == colorPickerFogUp,
            picker == colorPickerFogDown
        );

    static void RandomBackground()
    {
        Options.CustomFogColors.Value = false;
        LightingManager.Instance.RandomWeather();
    }

    static void ForceGreenBackground()
    {
        LightingManager.Instance.CreativeAppSetGreenBackground();
        // The switch and colours go into the selected background preset and replace what it held;
        // Command then synchronises.
        Options.CustomFogColors.Value = true;
        Options.FogColorUp.Value = Options.FogColorDown.Value = new Colour(0, 1, 0);
    }

    static void RefreshPlayerDeadTime(float seconds) => Options.DeadTime.Value = seconds;

    static void RefreshEnemyCount(float factor) => Options.EnemyCount.Value = factor;

    static void RefreshStartCheckpoint(int id) => Options.StartCheckpoint.Value = id;

    static void RefreshEnemyAttack(float value) => SetEnemyValue(DataDifficulty.data.enemyAttack, value);

    static void RefreshEnemyHealth(float value) => SetEnemyValue(DataDifficulty.data.enemyHealth, value);

    // Entry 0 is the value in force and entry 1 its target.
    static void SetEnemyValue(double[] values, double value)
    {
        values[0] = values[1] = value;
        DataDifficulty.data.Save();
    }

    /// <summary>
    /// Counts the levels of the stage picked in the dropdown, which may differ from the stage being
    /// played.
    /// </summary>
    int LevelCount => LevelManager.DataStages[dropdownStageID.Value].LevelsInfo.Length;

    void ApplyLevelData()
    {
        // With 5 levels, id 5 stops here and no progress is changed or saved.
        if (dropdownLvlID.Value >= LevelCount)
            return;
        var progress = DataProgress.data;
        progress.stage_active_ids[progress.stage_active_id] = dropdownStageID.Value;
        progress.main_stage_lvl_id = dropdownLvlID.Value;
        progress.Save();
        // The progress is saved by now, so both branches start from the new stage and level. A
        // running game is ended first instead of preparing a level underneath it.
        if (SessionData.data.InGame)
            GameLogic.Instance.GameEnded(false);
        else
            LevelManager.Instance.PrepareMainLevel();
    }

    static void AddAllEquipment()
    {
        DataInventory.data.equip_items.Clear();
        // The slots are emptied along with the list, or they would still name items that have just
        // been removed.
        Array.Fill(DataInventory.data.equipped_ids, InventoryManager.EmptySlot);
        // Goes through each pair of type and class and adds one legendary item for each position
        // in that pair's line; an empty line adds nothing.
        foreach (var type in InventoryManager.Types)
        foreach (var card in Enum.GetValues<EquipClass>())
            for (var id = 0; id < InventoryManager.ActiveEquipData.Line(type, card).Length; id++)
                InventoryManager.AddEquipment(InventoryManager.GetNewItem(type, card, EquipState.legendary, id), true);
        // Runs once after the loops, when the list is complete.
        InventoryManager.Instance.RefreshAllEquippedItems();
    }
}
