/*
 * Fills, animates and closes the reward window, and shows the chest tooltip with cards made the
 * same way. A caller runs ResetRewards, then PrepareReward for each card, then one of the two
 * ShowMenu overloads; an icon has to be set after ResetRewards, which hides it. OnFrame grows the
 * window's cards one after another until ReadyToContinue lets SelectContinue close it. HideMenu
 * then runs the stored callback, which is where a claim grants its rewards.
 */
namespace Halvorine.Ui;

/// <summary>
/// The window through which every reward is handed out, card by card, and the tooltip that previews a chest. Features
/// reach both through <see cref="RewardBundle"/>.
/// </summary>
public sealed partial class MenuRewards() : Menu(UiLayer.Dialog, PanelMotion.Fade)
{
    protected override bool ComesUnasked => true;

    const float showItemDelay = 0.15f;
    const float pitchChange = 0.1f;
    const float Unseen = 0.001f;

    readonly List<Widget> cards = [];
    RewardStyle activeStyle;
    Action? rewardCallBack;
    bool isActiveTooltip;
    bool isRewardAnimation;
    float rewardAnimationTimer;
    int curRewardID;

    public enum RewardInfo
    {
        reward,
        refund,
        stage_reward,
        task_reward,
    }

    public static MenuRewards Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    /// <summary>Every card has appeared, and a tap will close the window.</summary>
    public bool IsReady => IsShow && !isRewardAnimation;

    public void ResetRewards(RewardStyle style)
    {
        // What an open window promises may have been paid for, so it is settled before anything replaces it.
        HideMenu();
        HideTooltip();
        CardsLogic.Instance.RevertAllCards(rewardList);
        cards.Clear();
        // Must be set before the first PrepareReward, which picks the parent of each card by it.
        activeStyle = style;
        window.Active = style == RewardStyle.reward_window;
        img_reward_icon.Active = false;
    }

    public void PrepareReward(Reward reward) =>
        cards.Add(
            reward.ShowCard(
                activeStyle == RewardStyle.reward_tooltip ? toolTip.InfoTransform : rewardList,
                isPreview: false
            )
        );

    public void SetRewardIcon(Sprite spr)
    {
        img_reward_icon.Sprite = spr;
        img_reward_icon.Active = true;
    }

    public void ShowMenu(RewardInfo rInfo, Action? callBack)
    {
        IsShow = true;
        rewardCallBack = callBack;
        foreach (var card in cards)
            card.Zoom = Unseen;
        uiAnim.ShowUI(false);
        Present(rInfo);
        curRewardID = 0;
        rewardAnimationTimer = 0;
        isRewardAnimation = true;
    }

    /// <summary>
    /// Leaves IsShow false: a tooltip does not count as an open window, has no callback and closes
    /// through HideTooltip. Only the offset is multiplied by the interface scale, because pos is
    /// already a screen position.
    /// </summary>
    public void ShowMenu(Vector2 pos, Vector2 offset)
    {
        uiAnim.ShowUI(true);
        toolTip.ShowTooltip(pos + offset * uiAnim.GetScale);
        isActiveTooltip = true;
    }

    public void SelectContinue()
    {
        // Ignores taps while cards are still growing, and a second tap once the window has closed.
        if (!IsReady)
            return;
        AudioManager.Instance.Play(SndInterface.click_close);
        HideMenu();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (isRewardAnimation)
            GrowCard();
        if (isActiveTooltip && PointerInput.Instance.Phase == PointerPhase.Began)
            HideTooltip();
    }

    protected override void OnQuit()
    {
        if (!IsShow)
            return;

        // A callback may open the next window.
        while (IsShow)
            HideMenu();
        DataManager.SaveAllData();
    }

    void HideMenu()
    {
        if (!IsShow)
            return;
        // Cleared before the callback runs, so a callback that opens the next window finds this
        // one closed and does not settle it twice.
        IsShow = isRewardAnimation = false;
        uiAnim.HideUI(false);
        // Taken out of the field first: the callback may call ShowMenu, and clearing the field
        // afterwards would wipe out the new window's callback.
        var callBack = rewardCallBack;
        rewardCallBack = null;
        callBack?.Invoke();
    }

    void HideTooltip()
    {
        if (!isActiveTooltip)
            return;
        isActiveTooltip = false;
        uiAnim.HideUI(true);
        toolTip.ResetTooltip();
    }

    void GrowCard()
    {
        // Reached only when the window was opened without cards; it is then ready on its first
        // frame.
        if (curRewardID >= cards.Count)
        {
            ReadyToContinue();
            return;
        }

        rewardAnimationTimer += Clock.UnscaledDelta;
        var card = cards[curRewardID];
        // Starts from the current zoom, not from Unseen, so the growth runs ahead of a straight
        // line. With frames of 0.05 s the fractions are 1/3, 2/3 and 1, and the zoom goes to about
        // 0.33, 0.78 and 1.
        card.Zoom = Maths.Lerp(card.Zoom, 1, rewardAnimationTimer / showItemDelay);
        if (rewardAnimationTimer <= showItemDelay)
            return;

        card.Punch();
        // Each card sounds a step higher: pitch 1 for the first, 1.1 for the second, 1.2 for the
        // third.
        AudioManager.Instance.Play(SndInterface.reward_show, 1 + pitchChange * curRewardID);
        rewardAnimationTimer = 0;
        if (++curRewardID < cards.Count)
            scrollRect.ScrollTo(cards[curRewardID], smooth: true);
        else
            ReadyToContinue();
    }

    void ReadyToContinue()
    {
        isRewardAnimation = false;
        textAction.Active = window.Interactable = scrollRect.CanScroll = true;
        ControlManager.Instance.PauseInput(0);
    }
}
