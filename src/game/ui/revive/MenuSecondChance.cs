/*
 * Decides how a death goes on. ShowMenu tries the session's free revive, then the looted one, then
 * opens the paid offer, and ends the run if nothing is left. During the offer the level is paused
 * and OnFrame runs the clock down, except while a payment or an advert is pending. A successful
 * answer leads to Revive; declining or running out of time leads to SkipChance. PrepareRevives
 * must set the session's counters before the first death of a run.
 */
namespace Halvorine.Ui;

/// <summary>What happens when the soldier dies: a free revive, the offer of a paid one, or the end of the run.</summary>
public sealed partial class MenuSecondChance() : Menu(UiLayer.Popup, PanelMotion.Pop)
{
    protected override bool ComesUnasked => true;

    const float ChanceDelay = 11;
    const double FullHealth = 1;
    const double HalfHealth = 0.5;

    // The states of a free revive.
    const int Available = 1;
    const int Used = 2;

    /// <summary>
    /// Both counts are 0 until WhenSynced delivers a config, so a PrepareRevives before that leaves
    /// no paid revives.
    /// </summary>
    ReviveConfig config = new() { reviveAdsCount = 0, reviveGemsCount = 0 };
    bool showTimer;
    float chanceTimer;
    int prevTimeLeft;

    public static MenuSecondChance Instance { get; private set; } = null!;

    public bool IsShow => uiAnim.IsOpen;

    static SessionData Session => SessionData.data;

    public void PrepareRevives()
    {
        (Session.ReviveTriedCount, Session.ReviveTriedAdsCount) = (config.reviveGemsCount, config.reviveAdsCount);
        Session.ReviveGemsUsed = Session.ReviveRVUsed = 0;
    }

    /// <summary>
    /// The price grows by the same step with each gem revive: at 50 gems and a multiplier of 1 it
    /// is 50, then 100, then 150.
    /// </summary>
    public double ReviveGemsPrice() =>
        config.reviveGemsPrice + config.reviveGemsPrice * config.reviveGemsMultiply * Session.ReviveGemsUsed;

    public void ShowMenu()
    {
        // A ref, so marking the revive as used below changes the loot data itself.
        ref int lootRevive = ref DataGame.data.GameActiveLoots[(int)LootType.Revival];
        if (Session.ReviveOnce == Available)
        {
            Session.ReviveOnce = Used;
            TextInfoLogic.Instance.ShowText(TextInfoType.auto_revive, MainPlayer.Instance.Node.Position);
            Revive(FullHealth);
        }
        else if (lootRevive == Available)
        {
            lootRevive = Used;
            Revive(FullHealth);
        }
        else if (Session.ReviveTriedCount > 0 || Session.ReviveTriedAdsCount > 0)
            Offer();
        else
            LoseRun();
    }

    public void HideMenu()
    {
        showTimer = false;
        uiAnim.HideUI(false);
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.game);
        PauseLevel(false);
    }

    protected override void OnCreate()
    {
        Instance = this;
        ReviveConfig.WhenSynced(synced => config = synced);
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the countdown independent of the game's time scale while the level
        // is paused.
        if (showTimer)
            CountDown(Clock.UnscaledDelta);
    }

    static void PauseLevel(bool paused)
    {
        EnemyManager.Instance.PauseEnemies(paused);
        MainPlayer.Instance.PausePlayer(paused);
        GameLogic.Instance.PauseGame(paused);
    }

    static void LoseRun()
    {
        DataProgress.data.game_failed++;
        GameLogic.Instance.GameEnded(false);
    }

    void Offer()
    {
        gemsOffer.Active = Session.ReviveTriedCount > 0;
        advertOffer.Active = Session.ReviveTriedAdsCount > 0;
        uiAnim.ShowUI(false);
        MenuGame.Instance.HideMenu();
        PauseLevel(true);
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.game_revive);
        gemsButton.Text = "<sprite=0>x" + NumberFormat.FormatPrice(ReviveGemsPrice(), false);
        advertButton.Text = "<sprite=0> " + Terms.Get("Free");
        (chanceTimer, prevTimeLeft, showTimer) = (ChanceDelay, -1, true);
        // Shows the first state at once. prevTimeLeft is -1, which no displayed number equals, so
        // the text is set even if the last offer stopped on the same one.
        CountDown(0);
        AdsSystem.Instance.ReportButtonShown(AdsRvTypes.revive);
        AnalyticManager.SetActivePlacement(PlacementType.GameSecondChance);
    }

    void CountDown(float seconds)
    {
        chanceTimer -= seconds;
        // The offer lasts ten seconds, not eleven, because it ends once the timer drops below 1
        // and its floor is 0. The dial uses the same range: 1 at 11, 0.5 at 6 and 0 at 1.
        dial.Fraction = Maths.InverseLerp(1, ChanceDelay, chanceTimer);
        int timeLeft = (int)MathF.Floor(chanceTimer);
        if (timeLeft <= 0)
            SkipChance();
        else if (timeLeft != prevTimeLeft)
        {
            prevTimeLeft = timeLeft;
            textTimer.Text = $"{timeLeft}";
            textTimer.Punch();
        }
    }

    void RestoreFullHP()
    {
        showTimer = false;
        CurrencyManager.Instance.TryDeductCurrency(
            GameCurrencyType.gems,
            ReviveGemsPrice(),
            OnGemsAnswer,
            withSound: true,
            saveData: true,
            SpendCurrencyType.game_revive
        );
    }

    void OnGemsAnswer(bool paid)
    {
        // Resumes the clock where it stopped, but only if the menu is still open. After a payment
        // Revive hides the menu and stops it again.
        showTimer = IsShow;
        if (!paid)
            return;
        Session.ReviveTriedCount--;
        Session.ReviveGemsUsed++;
        Revive(FullHealth);
    }

    void RestoreHalfHP()
    {
        showTimer = false;
        AdsSystem.Instance.ShowRewardAd(OnAdvertAnswer, AdsRvTypes.revive);
    }

    void OnAdvertAnswer(bool watched)
    {
        showTimer = IsShow;
        if (!watched)
            return;
        Session.ReviveTriedAdsCount--;
        Session.ReviveRVUsed++;
        Revive(HalfHealth);
    }

    void Revive(double health)
    {
        HideMenu();
        GameLogic.Instance.ReviveGame(health);
    }

    void SkipChance()
    {
        // Stops the clock and lifts the pause before the run ends, so that the next frame does not
        // count down again.
        HideMenu();
        LoseRun();
    }
}
