/*
 * Runs the popup that trades energy or an advert for quick patrol earnings. It keeps its own
 * IsShow flag, and RefreshMenu draws everything from the counts in DataRewards. The buttons only
 * call PatrolRewardsManager, which does the claiming, and closing refreshes the patrol screen.
 */
namespace Halvorine.LiveOps;

/// <summary>Offers six hours of patrol earnings at once, for energy or for an advert.</summary>
public sealed partial class MenuPatrolQuickEarnings() : Menu(UiLayer.Popup, PanelMotion.Pop)
{
    public static MenuPatrolQuickEarnings Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    public void ShowMenu()
    {
        if (IsShow)
            return;

        // Set before RefreshMenu, which does nothing while this is false.
        IsShow = true;
        MenuHelp.Instance.HideHelp();
        uiAnim.ShowUI(false);
        RefreshMenu();
        // Relies on the refresh above, which decides whether the advert button is active.
        if (adsButton.Active)
            AdsSystem.Instance.ReportButtonShown(AdsRvTypes.quick_patrol);
        AnalyticManager.SetActivePlacement(PlacementType.PatrolRewardsQuick);
    }

    public void HideMenu()
    {
        if (!IsShow)
            return;

        IsShow = false;
        uiAnim.HideUI(false);
        // IsShow is already false by now, which the patrol screen checks before it points its help
        // hand at the claim button.
        MenuPatrolRewards.Instance.RefreshMenu();
    }

    public void RefreshMenu()
    {
        if (!IsShow)
            return;

        var record = DataRewards.data;
        // Energy and advert patrols have separate counts, so either button can vanish alone; the
        // label below shows the energy count only.
        energyButton.Active = record.patrol_quick_remaining > 0;
        energyButton.Text = $"<sprite=0>{PatrolRewardsManager.QuickPatrolPrice}";
        adsButton.Active = record.patrol_quick_ad_remaining > 0;

        uiAnim.UpdateRVItems();
        remaining.Text = $"{Terms.Get("patrol_remaining")}: <color=yellow>{record.patrol_quick_remaining}";

        noPatrolNote.Active = !PatrolRewardsManager.Instance.QuickPatrolRewardReady();
        // With nothing left to claim, the cards are cleared so that the note has the well to
        // itself.
        if (noPatrolNote.Active)
            CardsLogic.Instance.RevertAllCards(rewards);
        else
            PatrolRewardsManager.Instance.PreparePatrolRewards(PatrolRewardType.quick_patrol).Preview(rewards);
    }

    protected override void OnCreate() => Instance = this;

    void SelectClaim()
    {
        Click();
        PatrolRewardsManager.Instance.TryQuickPatrol();
    }

    void SelectFree()
    {
        Click();
        PatrolRewardsManager.Instance.TryQuickPatrolAds();
    }

    void SelectClose()
    {
        ClickClose();
        // Done here and not in HideMenu, so hiding the popup by another route leaves the placement
        // unchanged.
        AnalyticManager.SetActivePlacement(PlacementType.PatrolRewards);
        HideMenu();
    }
}
