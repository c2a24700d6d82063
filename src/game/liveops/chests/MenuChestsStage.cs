/*
 * Runs the level chest screen: ShowMenu builds a row for each queued chest, and a tap leads
 * through SelectOpen, Opening and ShowRewards to OnOpenSuccess, which takes the chest off the
 * queue and starts the glide to the next. Opened rows stay while the queue shrinks, so
 * chestActiveID, the number opened since the screen was shown, turns a row's index into a queue
 * position. isOpening blocks further taps from the first one until FinishMove.
 */
namespace Halvorine.LiveOps;

/// <summary>The track of level chests. A chest that is opened stays on it until the screen is next shown.</summary>
public sealed partial class MenuChestsStage() : Menu(UiLayer.Screen, PanelMotion.Fade)
{
    const float MoveDelay = 0.25f;
    const float MoveLength = 0.75f;
    const float MoveRate = 0.5f;

    static readonly Vector2 TooltipOffset = new(0, 100);

    readonly List<ChestStage> chestItems = [];

    // The view of the queue's first chest.
    int chestActiveID;
    bool isShow;
    bool isOpening;
    bool moveNext;
    float timer;

    public static MenuChestsStage Instance { get; private set; } = null!;

    static bool IsAvailable => ChestStageManager.Instance.ChestAvailableToOpen();

    public void ShowMenu()
    {
        if (isShow)
            return;
        isShow = true;
        AmbientManager.Instance.LowPass(true);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu_popup);
        MenuCurrency.Instance.HideMenu();
        uiAnim.ShowUI_left();
        // The rows must exist before the two refreshes, which paint them and point the help hand
        // at the first.
        PrepareChestItems();
        RefreshMenu();
        RefreshHelp();
        MenuNavigation.Instance.HideMenu();
        AnalyticManager.SetActivePlacement(PlacementType.LevelChests);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!moveNext)
            return;
        timer += TimeManager.DeltaTime;
        // The share is 0 at 0.25 s and 0.25 at 0.75 s, so the glide need not arrive by itself: the
        // refresh in FinishMove covers the rest with a share of 1.
        MoveToActive((timer - MoveDelay) * MoveRate);
        if (timer > MoveLength)
            FinishMove();
    }

    void PrepareChestItems()
    {
        chestActiveID = 0;
        isOpening = moveNext = false;
        chests.DestroyChildren();
        chestItems.Clear();
        foreach (var (index, info) in DataChestStages.data.chests_stage.Index())
            chestItems.Add(chests.Add(new ChestStage(info, isOnLeft: index % 2 == 0, () => SelectChest(index))));
    }

    void RefreshMenu()
    {
        foreach (var (index, chest) in chestItems.Index())
            chest.SetChestState(StateOf(index));
        PaintOpenButton(IsAvailable);
        MoveToActive(1);
    }

    ChestState StateOf(int index)
    {
        // With chestActiveID at 2, rows 0 and 1 are opened, row 2 is ready if its level has been
        // won, and row 3 onwards stays closed.
        if (index < chestActiveID)
            return ChestState.opened;
        return index == chestActiveID && IsAvailable ? ChestState.ready : ChestState.closed;
    }

    void RefreshHelp()
    {
        MenuHelp.Instance.HideHelp();
        // An empty queue also counts as not available, so the branch that points at chestItems[0]
        // has a row to point at.
        if (!IsAvailable)
            UnlockType.level_chests.Advance(from: UnlockSteps.Unlocked);
        else if (UnlockType.level_chests.Step == UnlockSteps.Unlocked)
            MenuHelp.Instance.ShowHelp(HelpType.leftHand, chestItems[0].MyRect);
    }

    void SelectChest(int index)
    {
        if (isOpening || index < chestActiveID)
            return;
        // While the first queued chest can be opened, a tap on a later one opens that first chest
        // too. Otherwise the tapped chest shows its contents: with two opened, row 5 is queue
        // position 3.
        if (IsAvailable)
            SelectOpen();
        else
            ChestStageManager
                .Instance.PrepareChestRewards(RewardStyle.reward_tooltip, index - chestActiveID)
                .ShowTooltip(chestItems[index].MyRect.ScreenPosition, TooltipOffset);
    }

    void SelectOpen()
    {
        if (isOpening)
            return;
        isOpening = true;
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.keys);
        (openButton.Text, openButton.Interactable) = ("", false);
        UnlockType.level_chests.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
        Run(Opening(chestItems[chestActiveID]));
    }

    IEnumerable<Wait> Opening(ChestStage chest)
    {
        yield return Wait.Seconds(chest.OpenChest());
        chest.SetChestState(ChestState.opened);
        ShowRewards(chest);
    }

    void ShowRewards(ChestStage chest)
    {
        burst.ScreenPosition = chest.MyRect.ScreenPosition;
        burst.Play();
        AudioManager.Instance.Play(SndInterface.loot_case_open);
        // Position 0 is read but not removed here. The chest leaves the queue in OnOpenSuccess, so
        // the rewards must be prepared before that callback runs.
        ChestStageManager
            .Instance.PrepareChestRewards(RewardStyle.reward_window, 0)
            .Claim(OnOpenSuccess, headerIcon: chest.OpenPicture);
    }

    void OnOpenSuccess()
    {
        ChestStageManager.Instance.ApplyChestRewards();
        // Goes up together with the removal above: if one happened without the other, rows and
        // queue positions would no longer match.
        chestActiveID++;
        // After the last chest there is no row to glide to, so the move ends at once and taps are
        // let in again.
        if (chestActiveID == chestItems.Count)
        {
            FinishMove();
            return;
        }
        AudioManager.Instance.Play(SndInterface.chest_stage_move);
        timer = 0;
        moveNext = true;
    }

    void FinishMove()
    {
        isOpening = moveNext = false;
        RefreshMenu();
    }

    void SelectBack()
    {
        // A chest that is still rattling stays in the queue.
        StopRoutines();
        // Stops OnFrame from gliding on behind the closed screen. isOpening may still be set here;
        // PrepareChestItems clears it when the screen is next shown.
        moveNext = false;
        ClickClose();
        MenuNavigation.Instance.ShowMenu(MenuNavigation.Home);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
        HideMenu();
    }

    void HideMenu()
    {
        isShow = false;
        AmbientManager.Instance.LowPass(false);
        uiAnim.HideUI_left();
        MenuHelp.Instance.HideHelp();
        MenuHome.Instance.RefreshHighlights();
        MenuHome.Instance.RefreshUnlocks();
        AnalyticManager.SetActivePlacement(PlacementType.Home);
    }
}
