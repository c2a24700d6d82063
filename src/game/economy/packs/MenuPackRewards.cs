/*
 * Shows one type of reward pack at a time, held in selectedPacksType. A tap on another tab stores
 * the new type, refreshes the menu and reports that type's advert button as shown. Redraw hands
 * the type to the rows, and the countdown reads it through SecondsLeft. Claims start in the rows,
 * and PackRewardsManager refreshes this menu once one is applied.
 */
namespace Halvorine.Economy;

/// <summary>The reward packs: a tab for each period, with its four packs and the time until they return.</summary>
public sealed partial class MenuPackRewards() : FeatureMenu(PlacementType.RewardPacks, NavAnimType.gen)
{
    int selectedPacksType;

    public static MenuPackRewards Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    protected override void OnShown() => ReportAdvertPack();

    protected override void Redraw()
    {
        RefreshHighlights();
        foreach (var row in packRewardsItems)
            row.PreparePack(selectedPacksType);
        uiAnim.UpdateRVItems();
        screen.Title.Term = "pack_header" + selectedPacksType;
        textTimer.Refresh();
    }

    void RefreshHighlights()
    {
        // A marker's position is taken as its pack type, so the tabs must keep the order of the
        // types.
        foreach (var (type, marker) in tabs.Markers.Index())
            marker.Show(PackRewardsManager.Instance.AnyPackReady(type));
    }

    float SecondsLeft() => TimeManager.Instance.VerifyTimer(PackRewardsManager.Timers[selectedPacksType], asLeft: true);

    void SelectPacksTypeTab(int id)
    {
        var isNew = id != selectedPacksType;
        AudioManager.Instance.Play(isNew ? SndInterface.click_select : SndInterface.click_locked);
        if (isNew)
            ApplyNewPacksType(id);
    }

    void ApplyNewPacksType(int id)
    {
        // Stored first, since Redraw, SecondsLeft and ReportAdvertPack read it.
        selectedPacksType = id;
        RefreshMenu();
        ReportAdvertPack();
    }

    void ReportAdvertPack() => AdsSystem.Instance.ReportButtonShown(PackRewardsManager.Placement(selectedPacksType));
}
