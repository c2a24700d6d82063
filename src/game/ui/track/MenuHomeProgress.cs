/*
 * Builds the markers from the saved progress and keeps the line and the scroll at the active one.
 * PrepareProgressItems makes the list and finds progressItemActiveID, an index into markers, not
 * levels, since rewards count too. ShowMenu opens the menu and calls RefreshMenu, which either
 * starts a glide or places the track at rest, then fills the reward cards.
 */
namespace Halvorine.Ui;

/// <summary>The track of stages behind the home screen, which glides on after every won level.</summary>
public sealed partial class MenuHomeProgress() : Menu(UiLayer.Track)
{
    readonly List<ProgressItem> progressItems = [];
    int progressItemActiveID;

    public static MenuHomeProgress Instance { get; private set; } = null!;

    static DataProgress Progress => DataProgress.data;

    public void ShowMenu(NavAnimType aimType)
    {
        if (uiAnim.IsOpen)
            return;
        uiAnim.Show(aimType);
        RefreshMenu();
    }

    public void HideMenu(NavAnimType aimType) => uiAnim.Hide(aimType);

    /// <summary>The levels leave the screen to a tutorial while it points at something else, and come back with the start.</summary>
    public bool ShowsLevels
    {
        set => levels.Visible = value;
    }

    public void PrepareProgressItems()
    {
        progressItems.ForEach(item => item.RevertRewards());
        progressItems.Clear();
        scroll.DestroyChildren();
        progressItemActiveID = 0;
        for (int entry = 0; entry < Progress.stage_active_ids.Count; entry++)
            AddStage(entry);
        // States wait for this second pass because the active index is final only once every stage
        // has been added.
        foreach (var (i, item) in progressItems.Index())
            scroll.Add(item).SetProgressState(ProgressLooks.StateOf(i, progressItemActiveID));
    }

    public void RefreshMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        // This comes before the cards are filled: a glide sets the reward it will pass back from
        // done to next, and AddRewards skips done markers.
        if (!Progress.progress_new || !TryToBeginGlide())
            MoveTo(progressItemActiveID * TrackLine.Pitch);
        RefreshProgressRewards();
    }

    public void RefreshProgressRewards() => progressItems.ForEach(item => item.AddRewards());

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => this.Listen(EventName.LightingRefresh, RefreshLightning);

    void RefreshLightning(float angle) =>
        Tone(LightingManager.Instance.ColorMenuUp, LightingManager.Instance.ColorMenuDown);

    /// <summary>
    /// Both get the same distance, which keeps the end of the filled part at TrackLine.Focus in the
    /// view; marker 3 rests at 3 * 132 = 396.
    /// </summary>
    void MoveTo(float distance) => line.Filled = scroll.Scroll = distance;

    /// <param name="entry">The stage's place in the window of recent and coming stages.</param>
    void AddStage(int entry)
    {
        int stageID = Progress.stage_active_ids[entry];
        // Negative for stages already done, 0 for the current one. With 4 stages done in total,
        // the current one is numbered 5 and the one before it 4.
        int ahead = entry - Progress.stage_active_id;
        foreach (var (level, info) in LevelManager.DataStages[stageID].LevelsInfo.Index())
        {
            if (level > 0 && info.lvl_type == LvlType.trial)
                continue;
            AddLevel(Progress.stage_total_done + ahead + 1, level, info.lvl_type);
            if (level == 1 && stageID == 0 && Progress.stage_total_done == 0)
                progressItems[^1].AddInfo("info_awakening", LvlType.gen);
            // Counted after AddLevel, so a done level's reward is passed too: if markers 1 and 2
            // are a boss level and its reward, the active index becomes 3. With everything done it
            // equals the list's count, and TryToBeginGlide then declines.
            if (ahead < 0 || (ahead == 0 && level < Progress.main_stage_lvl_id))
                progressItemActiveID = progressItems.Count;
        }
    }

    void AddLevel(int stageNumber, int level, LvlType type)
    {
        progressItems.Add(new ProgressItem(stageNumber, level, level == 0 ? ProgressType.stage : ProgressType.lvl));
        if (level == 0 || type == LvlType.gen)
            return;
        // The note must be added before the reward, while the level's own marker is still last in
        // the list.
        progressItems[^1].AddInfo(type == LvlType.boss ? "info_boss" : "info_hostage", type);
        progressItems.Add(
            new ProgressItem(stageNumber, level, type == LvlType.boss ? ProgressType.reward_boss : ProgressType.reward)
        );
    }
}
