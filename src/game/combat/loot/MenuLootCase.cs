/*
 * Pauses the game while the player picks from the cards that LootCaseManager has drawn. ShowCards
 * deals them and opens the screen; a press on a card arrives in Pick, which adds the star and then
 * either waits for the extra pick or closes through HideCardsUpgrade. The counts of extra picks,
 * queued cases and free refreshes live in SessionData, where CollectLootCase sets the first two.
 */
namespace Halvorine.Combat;

/// <summary>The screen of an opened loot case. It holds the game paused until the player has picked.</summary>
public sealed partial class MenuLootCase() : Menu(UiLayer.Popup, PanelMotion.Fade)
{
    protected override bool ComesUnasked => true;

    const float reselectDelay = 0.1f;

    public static MenuLootCase Instance { get; private set; } = null!;

    public bool IsShow { get; private set; }

    /// <summary>The upgrades that can be picked now.</summary>
    public IEnumerable<LootType> Offered =>
        cardsUpgrade.Select(card => card.lootID).Where(type => type != LootType.None);

    static SessionData Session => SessionData.data;

    public void ShowCards(LootInfo[] lootInfos, bool isRecalculate)
    {
        // Granted once for each newly dealt case. A redraw leaves the count alone, or the free
        // refresh would renew itself.
        if (!isRecalculate)
            Session.FreeLootsRefreshLeft = InventoryManager.activeSkills.Contains(EquipSkills.refresh_loots_for_free)
                ? 1
                : 0;
        foreach (var (i, card) in cardsUpgrade.Index())
            card.Show(lootInfos[i].type, order: i);
        // A new case with nothing to offer does not open the screen, so the game is not paused
        // without a card to pick.
        if (!Offered.Any())
            return;
        // A single None card is enough to switch the refresh off.
        PaintRefreshButton(isOn: Offered.Count() == cardsUpgrade.Length);
        if (!isRecalculate)
            ShowMenu();
    }

    public void HideMenu()
    {
        // A repeated call must not save, switch menus or unpause again.
        if (!IsShow)
            return;
        IsShow = false;
        uiAnim.HideUI(false);
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.game);
        DataGame.data.Save();
        MenuGame.Instance.ShowMenu();
        GameLogic.Instance.PauseGame(false);
    }

    protected override void OnCreate() => Instance = this;

    static IEnumerable<Wait> OpenQueuedCase()
    {
        // HideMenu runs while this waits, so IsShow is false by the time the case is collected;
        // otherwise it would go back into the queue.
        yield return Wait.RealSeconds(reselectDelay);
        LootCaseManager.Instance.CollectLootCase();
    }

    void ShowMenu()
    {
        Log.Info("Opened the loot case.");
        IsShow = true;
        uiAnim.ShowUI(false);
        Present();
        MenuCurrency.Instance.ShowMenu(CurrencyShowType.game_loots);
        MenuGame.Instance.HideMenu();
        GameLogic.Instance.PauseGame(true);
        AnalyticManager.SetActivePlacement(PlacementType.GameLootCase);
    }

    void Pick(LootType type)
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        LootCaseManager.Instance.AddLoot(type);
        RefreshStrip(justPicked: type);
        // SelectCard has already set the picked card to None, so Offered holds only the cards
        // left. With none left, the extra pick lapses and the screen closes.
        if (Session.LootSelectionCountAtOnce > 0 && Offered.Any())
        {
            Session.LootSelectionCountAtOnce--;
            // A refresh now would deal three new cards after one was already taken.
            but_refresh.Interactable = false;
        }
        else
            HideCardsUpgrade();
    }

    void HideCardsUpgrade()
    {
        if (Session.LootSelectionCount > 0)
        {
            // Each closing takes one case from the queue; the others wait for the next.
            Session.LootSelectionCount--;
            Run(OpenQueuedCase());
        }
        HideMenu();
    }

    void RefreshLoots()
    {
        Click();
        if (Session.FreeLootsRefreshLeft > 0)
        {
            // Subtracted first, because Redraw repaints the button from this count.
            Session.FreeLootsRefreshLeft--;
            Redraw(isPaid: true);
            return;
        }
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.gems,
            LootCaseManager.LootRefreshPrice,
            Redraw,
            true,
            true,
            SpendCurrencyType.game_refresh_improvements
        );
    }

    static void Redraw(bool isPaid)
    {
        if (isPaid)
            LootCaseManager.Instance.RecalculateLoots();
    }
}
