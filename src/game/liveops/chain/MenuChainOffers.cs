namespace Halvorine.LiveOps;

/// <summary>The two chains side by side. Opening a node rattles it, lists its rewards and glides on to the next.</summary>
public sealed partial class MenuChainOffers() : FeatureMenu(PlacementType.ChainOffers, NavAnimType.right)
{
    const float ShakeTime = .25f;

    // Hanging under the first card, over the link to the next: above it the tip hid its column's name.
    static readonly Vector2 TipAt = new(0, -150);
    const float GlideStart = .25f;
    const float GlideEnd = .75f;
    const float GlideRate = .5f;

    public static MenuChainOffers Instance { get; private set; } = null!;

    /// <summary>From the tap on a node until the column has glided on.</summary>
    public bool IsOpening { get; private set; }

    protected override bool FollowsCalendar => false;

    public ChainColumn Column(ChainOfferType type) => columns[(int)type];

    public void SelectOpen(ChainOfferType type)
    {
        if (IsOpening || !IsShow)
            return;

        IsOpening = true;
        AudioManager.Instance.Play(SndInterface.click_select);
        AudioManager.Instance.Play(SndInterface.keys);
        UnlockType.chain_offers.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
        Run(OpenNode(type));
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnShown()
    {
        foreach (var column in columns)
            column.CountPreviews();
        MenuNavigation.Instance.HideMenu();
        MenuCurrency.Instance.HideMenu();
    }

    protected override void OnHidden()
    {
        // The columns are laid from the record, so an opening cut short leaves nothing half done.
        StopRoutines();
        IsOpening = false;
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu);
        base.OnHidden();
    }

    protected override void Redraw()
    {
        if (IsOpening)
            return;

        foreach (var column in columns)
            column.PrepareChainItems();
        uiAnim.RefreshRVItems();
        uiAnim.UpdateRVItems();
        capNote.Active = ChainOffersManager.Instance.IsCapped;

        var advertChain = Column(ChainOfferType.ad);
        advertChain.CanScroll = UnlockType.chain_offers.Step != UnlockSteps.Unlocked;
        if (!advertChain.CanScroll)
            PointAt(advertChain.Next.Card, HelpType.leftHand, HelpType.leftTips, TipAt, "help_chain_offers1");
    }

    IEnumerable<Wait> OpenNode(ChainOfferType type)
    {
        Column(type).Next.OpenOffer();
        yield return Wait.Seconds(ShakeTime);
        ShowRewards(type);
    }

    void ShowRewards(ChainOfferType type)
    {
        Column(type).Next.BurstOpen();
        AudioManager.Instance.Play(SndInterface.loot_case_open);
        ChainOffersManager.Instance.ApplyChainRewards(type, onClosed: () => OnOpenSuccess(type));
    }

    void OnOpenSuccess(ChainOfferType type)
    {
        AudioManager.Instance.Play(SndInterface.chest_stage_move);
        Run(GlideOn(Column(type)));
    }

    IEnumerable<Wait> GlideOn(ChainColumn column)
    {
        var target = column.FollowingScroll;
        for (var timer = 0f; timer <= GlideEnd; timer += TimeManager.DeltaTime)
        {
            column.Scroll = Maths.Lerp(column.Scroll, target, (timer - GlideStart) * GlideRate);
            yield return Wait.Frame;
        }

        column.CountLastPreview();
        IsOpening = false;
        RefreshMenu();
    }
}
