namespace Halvorine.Equipment;

/// <summary>The talents tab: two columns climbed from the bottom, and the window that buys the next talent.</summary>
public sealed partial class MenuTalents() : Menu(UiLayer.Tab, PanelMotion.Fade)
{
    // Beside the first talent, where the tree leaves room, and a little above the hand: over it stands the next one.
    static readonly Vector2 TipAt = new(75, 30);

    // At the price's right end: at its middle the hand would lie over the talent's badge beneath the window.
    static readonly Vector2 BuyHandAt = new(80, 0);

    static readonly TalentColumn[] Columns = Enum.GetValues<TalentColumn>();

    Talent shown;
    bool isActive;

    public static MenuTalents Instance { get; private set; } = null!;

    static bool IsFirstVisit => Talents.Owned(TalentColumn.General) == 0;

    public bool NeedToHighlight() => Columns.Any(Talents.CanUpgradeTalent);

    public void ShowMenu(NavAnimType aimType)
    {
        isActive = true;
        uiAnim.Show(aimType);
        AmbientManager.Instance.LowPass(true);
        purchaseWindow.Active = false;
        RefreshTalents();
        CalculateSnap(withSmooth: false);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.talents);
        viewportOptimizer.ViewportOptimization(true);
    }

    public void HideMenu(NavAnimType aimType)
    {
        if (!isActive)
            return;
        isActive = false;
        uiAnim.Hide(aimType);
        viewportOptimizer.ViewportOptimization(false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void Rehearse(Painter painter)
    {
        tree.Refresh();
        CalculateSnap(withSmooth: false);
        viewportOptimizer.ViewportOptimization(true);
    }

    void RefreshTalents()
    {
        tree.Refresh();
        RefreshHelp();
    }

    void ShowPurchaseWindow(Talent talent)
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        MenuHelp.Instance.HideHelp();
        shown = talent;
        purchaseWindow.Show(talent, TalentTree.PlaceOf(talent));
        RevealWindow();
        if (IsFirstVisit && talent.IsForSale)
            MenuHelp.Instance.ShowHelp(HelpType.leftHand, purchaseWindow.BuyButton, BuyHandAt);
    }

    void HidePurchaseWindow()
    {
        if (!purchaseWindow.Active)
            return;
        purchaseWindow.Active = false;
        RefreshHelp();
    }

    void PurchaseTalent()
    {
        if (!shown.IsForSale)
        {
            AudioManager.Instance.Play(SndInterface.click_locked);
            return;
        }

        // Trying is enough: a player who is short of coins must not be sent back here again and again.
        UnlockType.nav_talents.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
        AudioManager.Instance.Play(SndInterface.click_select);
        CurrencyManager.Instance.TryDeductCurrency(
            shown.Currency,
            shown.Price,
            OnPurchaseTalentSuccess,
            true,
            true,
            SpendCurrencyType.empty
        );
    }

    void OnPurchaseTalentSuccess(bool result)
    {
        if (!result)
            return;
        DataUser.data.talents_status[(int)shown.Column]++;
        TaskCenterManager.Instance.SetMaxTaskValue(TasksAchievements.unlock_talents, Columns.Sum(Talents.Owned));
        purchaseWindow.Active = false;
        RefreshTalents();
        tree.Celebrate(shown);
        MenuNavigation.Instance.RefreshHighlights();
        DataUser.data.Save();
        DataTasks.data.Save();
        CalculateSnap(withSmooth: true);
    }

    void RefreshHelp()
    {
        MenuHelp.Instance.HideHelp();
        if (!IsFirstVisit)
        {
            UnlockType.nav_talents.Advance(from: UnlockSteps.Unlocked);
            return;
        }
        var first = tree[Talents.Next(TalentColumn.General)];
        MenuHelp.Instance.ShowHelp(HelpType.leftHand, first);
        MenuHelp.Instance.ShowHelp(HelpType.leftTips, first, TipAt, "help_talents1");
    }

    // Goes to the lowest talent that can be bought. With none, only the opening of the screen moves the list.
    void CalculateSnap(bool withSmooth)
    {
        var affordable = Columns.Where(Talents.CanUpgradeTalent).Select(Talents.Next).ToList();
        if (affordable.Count == 0 && withSmooth)
            return;
        var target = affordable
            .DefaultIfEmpty(Talents.Next(TalentColumn.General))
            .MinBy(talent => TalentTree.PlaceOf(talent).Y);
        scrollRect.ScrollTo(tree[target], withSmooth, at: SnapHeight);
    }
}
