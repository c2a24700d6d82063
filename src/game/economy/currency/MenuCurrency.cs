namespace Halvorine.Economy;

/// <summary>The bar of currency counters at the top of the screen. It also runs the regeneration of energy.</summary>
public sealed partial class MenuCurrency() : Menu(UiLayer.Currency, PanelMotion.Drop)
{
    public static MenuCurrency Instance { get; private set; } = null!;

    // What a grant has paid that its picture has not shown yet, by currency.
    double[] heldBack = [];
    bool isPaying;

    static CurrencyManager Wallet => CurrencyManager.Instance;

    /// <summary>
    /// Pays, and keeps what it paid out of the counters until <see cref="ShowHeld"/>: a prize that is paid before its
    /// picture has played out, such as the wheel's, must not show in the bar while the wheel still turns. Anything else
    /// that the balances gain meanwhile shows as usual.
    /// </summary>
    public void PayUnseen(Action pay)
    {
        double[] before = [.. DataCurrency.data.currencies];
        isPaying = true;
        try
        {
            pay();
        }
        finally
        {
            isPaying = false;
        }
        heldBack = [.. DataCurrency.data.currencies.Select((balance, i) => Math.Max(0, balance - before[i]))];
    }

    /// <summary>Lets the counters catch up with what was held back.</summary>
    public void ShowHeld()
    {
        var held = heldBack;
        heldBack = [];
        for (int currency = 0; currency < held.Length; currency++)
            if (held[currency] > 0)
                UpdateCurrency(currency);
    }

    public void ShowMenu(CurrencyShowType showType)
    {
        uiAnim.ShowUI(false);
        RefreshVisibility();
        RefreshCurrencyTypeVisibility(showType);
        RedrawAll();
    }

    public void HideMenu() => uiAnim.HideUI(false);

    /// <summary>Follows the creative mode's wish for a clean picture.</summary>
    public void RefreshVisibility() => uiAnim.SetAlpha(CreativeTopMenu.Effects.HudAlpha);

    public void RefreshCurrencyTypeVisibility(CurrencyShowType showType)
    {
        uiAnim.ForceInteractable(showType != CurrencyShowType.game);
        var leadsToRefill = showType != CurrencyShowType.menu_popup;
        var leadsToShop =
            showType is CurrencyShowType.menu or CurrencyShowType.talents
            && UnlockType.nav_shop.Step != UnlockSteps.Locked;
        foreach (var (type, counter) in obj_currencies)
        {
            counter.Active = IsShownIn(showType, type);
            counter.AddButton?.Active = type == GameCurrencyType.energy ? leadsToRefill : leadsToShop;
        }
        Arrange(
            inGame: showType is CurrencyShowType.game or CurrencyShowType.game_loots or CurrencyShowType.game_revive
        );

        if (showType == CurrencyShowType.talents)
            UpdateCurrency((int)GameCurrencyType.stones);
        else if (showType == CurrencyShowType.game_revive)
            UpdateCurrency((int)GameCurrencyType.gems);
    }

    /// <summary>Redraws one counter.</summary>
    /// <param name="type">The currency's index, as the event bus carries it.</param>
    public void UpdateCurrency(float type)
    {
        var currency = (GameCurrencyType)type;
        if (isPaying || !obj_currencies.TryGetValue(currency, out var counter))
            return;

        var held = (int)currency < heldBack.Length ? heldBack[(int)currency] : 0;
        var balance = Wallet.GetCurrency(currency) - held;
        if (currency == GameCurrencyType.exp)
        {
            slider_user_lvl.Value = (float)(balance / NumberCalculator.GetUpgradeExp());
            counter.Label.Text = $"{Terms.Get("menu_user_lvl")} {DataUser.data.user_level + 1}";
        }
        else if (currency == GameCurrencyType.energy)
        {
            counter.Label.Text = $"{NumberFormat.FormatValue(balance)} / {Wallet.AutoEnergyMax}";
            TrySetTimer(false);
        }
        else if (balance != counter.Shown)
        {
            // Into the label's own characters: a fight picks up coins all the time.
            Span<char> text = stackalloc char[NumberFormat.LongestValue];
            counter.Label.Write(text[..NumberFormat.FormatValue(counter.Shown = balance, text)]);
        }
        if (held == 0)
            counter.Swell();
    }

    public void HideAllPopups()
    {
        MenuPatrolQuickEarnings.Instance.HideMenu();
        MenuPatrolRewards.Instance.HideMenu();
        MenuDailyRewards.Instance.HideMenu();
        MenuTaskCenter.Instance.HideMenu();
        MenuFortune.Instance.HideMenu();
        MenuSpecialOffers.Instance.HideMenu();
        MenuProgressRewards.Instance.HideMenu();
        MenuPackRewards.Instance.HideMenu();
        MenuAdsRewards.Instance.HideMenu();
        MenuSettings.Instance.HideMenu();
        MenuInventoryItemInfo.Instance.HideMenu();
        MenuBuyPopup.Instance.HideMenu();
        MenuBonusLevels.Instance.HideMenu(refreshUnlocks: true);
    }

    protected override void OnCreate() => Instance = this;

    // A fight's pickups raise the coins to amounts that bring digits not yet seen at that size.
    protected override void BakeAhead(Painter painter) => painter.Bake(Pill.AmountStyle, NumberFormat.ValueLetters);

    protected override void OnEnable()
    {
        this.Listen(EventName.CurrencyRefresh, UpdateCurrency);
        this.Listen(EventName.TimeSyncDone, TrySetTimer);
        this.Listen(EventName.SettingsNewLanguage, RedrawLevel);
    }

    static bool IsShownIn(CurrencyShowType mode, GameCurrencyType type) =>
        (type != GameCurrencyType.skip_tokens || ShopManager.Instance.ActiveSkipTokens)
        && mode switch
        {
            CurrencyShowType.talents => type != GameCurrencyType.energy,
            CurrencyShowType.game => type == GameCurrencyType.coins,
            CurrencyShowType.game_loots => type is GameCurrencyType.coins or GameCurrencyType.gems,
            CurrencyShowType.game_revive => type is GameCurrencyType.gems or GameCurrencyType.skip_tokens,
            _ => type != GameCurrencyType.stones,
        };

    // One counter that fails, as with a timer that cannot be read, leaves the others drawn.
    void RedrawAll()
    {
        foreach (var type in obj_currencies.Keys)
            Guarded.Call(this, (float)type, UpdateCurrency);
    }

    void RedrawLevel() => UpdateCurrency((int)GameCurrencyType.exp);

    static void SelectAddEnergy()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        MenuEnergyAdd.Instance.ShowMenu(null);
    }

    void SelectAddCoins() => JumpToShop(ShopFocusType.coins);

    void SelectAddGems() => JumpToShop(ShopFocusType.gems);

    void SelectAddSkipTokens() => JumpToShop(ShopFocusType.skip_tokens);

    void JumpToShop(ShopFocusType focus)
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        HideAllPopups();
        MenuNavigation.Instance.SelectShop();
        MenuShop.Instance.SnapContentField(focus);
    }
}
