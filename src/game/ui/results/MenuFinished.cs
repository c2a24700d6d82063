/*
 * Takes a run from its result to the moment the player leaves it. ShowMenu settles the pay through
 * RunRewards, grants it in ShowRewards and then moves the progress on through RunProgress;
 * RevealCards afterwards plays the pictures and unlocks the way out. An accepted doubling comes
 * back through DoubleRewards into ShowRewards for a second reveal. The amounts are kept in the
 * session's StageRewards, which must be filled before ShowRewards runs.
 */
namespace Halvorine.Ui;

/// <summary>Closes every run: pays for it, advances the progress, shows the rewards and may offer to double them.</summary>
public sealed partial class MenuFinished() : Menu(UiLayer.Screen)
{
    protected override bool ComesUnasked => true;

    const int WinTitles = 8;
    const float ShowItemDelay = 0.15f;
    const float PitchChange = 0.1f;
    const float ExtraRewardDelay = 1;

    string? infoTerm;
    bool showExtraReward;

    public static MenuFinished Instance { get; private set; } = null!;

    static SessionData Session => SessionData.data;

    /// <summary>
    /// Read at the end of a reveal. DoubleRewards clears the flag first, so the second reveal goes
    /// straight to AllowContinue and the offer is not repeated.
    /// </summary>
    bool OffersDoubling => showExtraReward && BonusLevelsManager.Instance.BonusLevelsActive;

    public void ShowMenu(bool result)
    {
        var level = LevelManager.CurrentType;
        AnalyticManager.Instance.LevelFinished(result);
        uiAnim.ShowUI(false);
        AnalyticManager.SetActivePlacement(PlacementType.GameFinished);
        // Locks the screen until the reveal ends; AllowContinue, OfferDoubling and ShowInfo switch
        // these back on as needed.
        continueButton.Interactable = extraRewardButton.Active = info.Visible = false;
        infoTerm = result ? $"info_res{InfoOf(level)}" : null;
        showExtraReward = result && level != LvlType.gen;
        // Taken before RunProgress.Win raises LvlID, so the line names the level just played and
        // not the next one.
        textProgress.Text = ProgressLine();

        RunRewards.Tally(result, level);
        RunProgress.CountKills();
        ShowRewards();
        Session.ForceTrials |= Session.ActiveGameMode == GameMode.Trials;
        if (result)
            RunProgress.Win(level);
        else
            RunProgress.Lose();

        AudioManager.Instance.Play(result ? SndInterface.result_win : SndInterface.result_fail);
        Dress(result, title: result ? $"res_done{Dice.Range(0, WinTitles)}" : "res_failed");
        EventsManager.Instance.TriggerEvent(EventName.LevelFinished, result);
    }

    public void HideMenu() => uiAnim.HideUI(false);

    protected override void OnCreate() => Instance = this;

    static int InfoOf(LvlType level) =>
        level switch
        {
            LvlType.hostage => 1,
            LvlType.boss => 2,
            LvlType.trial => Session.ActiveGameMode == GameMode.Trials ? 3 : 4,
            _ => 0,
        };

    static string ProgressLine()
    {
        var progress = DataProgress.data;
        // With stage_total_done 2 and LvlID 4 the line starts with "3.4"; at LvlID 0 the level
        // number is left empty.
        string level = progress.LvlID > 0 ? $"{progress.LvlID}" : "";
        return Session.ActiveGameMode switch
        {
            GameMode.Bonus => Terms.Get("bonus_level"),
            GameMode.Trials => $"{Terms.Get("trials_trial")}: {progress.trial_active_id + 1}",
            _ => $"{progress.stage_total_done + 1}.{level} {Terms.Get($"stage_name{progress.StageID}")}",
        };
    }

    /// <summary>Grants everything at once; the cards that then appear one by one are only the picture of it.</summary>
    void ShowRewards()
    {
        // Empties the tray first, as the second call after a doubling would otherwise add its
        // cards to the old ones.
        CardsLogic.Instance.RevertAllCards(rewardTransform);
        foreach (var currency in EarnedCurrencies())
        {
            var amount = Session.StageRewards[currency];
            // Zoom 0 keeps the card unseen until RevealCards pops it in; lending it has just set
            // the zoom to 1.
            CardsLogic.Instance.ShowCard(rewardTransform, (GameCurrencyType)currency, amount).Zoom = 0;
            CurrencyManager.Instance.AddCurrency((GameCurrencyType)currency, amount, playSnd: false, animHUD: true);
        }
        rewardTray.Visible = rewardTransform.Children.Count > 0;
        StopRoutines();
        Run(RevealCards());
    }

    IEnumerable<Wait> RevealCards()
    {
        // The array is a snapshot, since the routine waits between cards and the tray's children
        // may change meanwhile. The index also raises the pitch: the third card plays at 1.2.
        foreach (var (i, card) in rewardTransform.Children.Cast<Widget>().ToArray().Index())
        {
            AudioManager.Instance.Play(SndInterface.reward_show, 1 + PitchChange * i);
            card.PopIn();
            yield return Wait.Seconds(ShowItemDelay);
        }
        ShowInfo();
        if (OffersDoubling)
            OfferDoubling();
        else
            AllowContinue();
    }

    void AllowContinue()
    {
        continueButton.Interactable = true;
        // A doubling passes through here again after its own reveal, so the doubled amounts are
        // saved too.
        DataManager.SaveAllData();
    }

    void ShowInfo()
    {
        if (infoTerm is null)
            return;
        (textInfo.Term, info.Visible) = (infoTerm, true);
        info.PopIn();
    }

    void OfferDoubling()
    {
        extraRewardButton.Text = "<size=70><color=yellow>2x\n</size><color=white>" + Terms.Get("reward_reward");
        extraRewardButton.Active = extraRewardButton.Interactable = true;
        extraRewardButton.PopIn();
        AdsSystem.Instance.ReportButtonShown(AdsRvTypes.extra_reward);
        After(ExtraRewardDelay, AllowContinue);
    }

    void ExtraReward()
    {
        ControlManager.Instance.PauseInput(InputPause);
        AdsSystem.Instance.ShowRewardAd(DoubleRewards, AdsRvTypes.extra_reward);
    }

    // Not an index over the array: its iterators would be compiled as the results open.
    static List<int> EarnedCurrencies()
    {
        // The list is complete before the caller starts its loop, so DoubleRewards can rewrite
        // StageRewards as it goes.
        List<int> earned = [];
        for (int currency = 0; currency < Session.StageRewards.Length; currency++)
            if (Session.StageRewards[currency] > 0)
                earned.Add(currency);
        return earned;
    }

    void DoubleRewards(bool watched)
    {
        if (!watched)
            return;
        extraRewardButton.Interactable = showExtraReward = false;
        foreach (var currency in EarnedCurrencies())
        {
            var amount = Session.StageRewards[currency];
            // Takes back the first grant because ShowRewards pays the whole new figure: 100 coins
            // are deducted, the entry becomes 200 and 200 are added, so the run has paid 200.
            CurrencyManager.Instance.DeductCurrency((GameCurrencyType)currency, amount, playSnd: false);
            Session.StageRewards[currency] = 2 * amount;
        }
        ShowRewards();
    }

    void Continue()
    {
        ControlManager.Instance.PauseInput(InputPause);
        HideMenu();
        AdsSystem.Instance.TryShowInterstitialAd(
            _ => EventsManager.Instance.TriggerEvent(EventName.LevelEnd),
            AdsFSTypes.finish_game
        );
    }
}
