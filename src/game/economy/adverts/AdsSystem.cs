namespace Halvorine.Economy;

/// <summary>The one door through which the game shows adverts, and the keeper of their counters.</summary>
public sealed class AdsSystem : Component
{
    InterstitialRules rules = new(new AdsConfig());
    AdsCallBack? adsCallBack;
    bool incrementInterstitial;

    public delegate void AdsCallBack(bool result);

    public static AdsSystem Instance { get; private set; } = null!;

    /// <summary>While the player owns one, a skip token stands in for every rewarded advert.</summary>
    public bool HasSkipToken => CurrencyManager.Instance.GetCurrency(GameCurrencyType.skip_tokens) > 0;

    /// <summary>The sign of an advert button: the advert, or the skip token that would be spent instead.</summary>
    public Sprite SprAdsRV => HasSkipToken ? Icons.Ticket : Icons.Ad;

    /// <summary>The same sign as sprite 0 of a label.</summary>
    public Sprite[] TextSprAdsRV => [SprAdsRV];

    static DataAds Ads => DataAds.data;

    /// <summary>Shows a rewarded advert, or spends a skip token. Answers once, with whether the reward is earned.</summary>
    public void ShowRewardAd(AdsCallBack? call_back, AdsRvTypes type)
    {
        if (HasSkipToken)
        {
            CurrencyManager.Instance.TryDeductCurrency(
                GameCurrencyType.skip_tokens,
                1,
                paid => call_back?.Invoke(paid),
                withSound: true,
                saveData: true,
                SpendCurrencyType.empty
            );
        }
        else if (PublisherSdk.Instance.IsRewardedAvailable)
        {
            EventsManager.Instance.TriggerEvent(EventName.AdsRVClicked);
            PublisherSdk.Instance.ShowRewarded(
                type.ToString(),
                watched => ShowRewardedVideoCallBack(call_back, watched)
            );
        }
        else
        {
            MenuInfo.Instance.ShowMenu(Terms.Get("ads_not_ready"));
            call_back?.Invoke(false);
        }
    }

    /// <summary>Tells the publisher that an advert button is in view, unless a skip token has taken the advert's place.</summary>
    public void ReportButtonShown(AdsRvTypes type)
    {
        if (!HasSkipToken)
            PublisherSdk.Instance.ReportRewardedButtonShown(type.ToString());
    }

    /// <summary>Shows an interstitial if one is due. The answer, always true, follows either way.</summary>
    public void TryShowInterstitialAd(AdsCallBack? call_back, AdsFSTypes type)
    {
        adsCallBack = call_back;
        (incrementInterstitial, var ignoreConditions) = rules.Decide();
        if (!incrementInterstitial)
            ShowInterstitialCallBack(false);
        else if (rules.IsNoticeDue)
            MenuAdsOffer.Instance.ShowMenu();
        else
            ShowInterstitialAd(type, ignoreConditions);
    }

    public void ShowInterstitialAd(AdsFSTypes type, bool forceFS) =>
        PublisherSdk.Instance.ShowInterstitial(type.ToString(), forceFS, ShowInterstitialCallBack);

    protected override void OnCreate()
    {
        Instance = this;
        AdsConfig.WhenSynced(config => rules = new InterstitialRules(config));
    }

    protected override void OnEnable() => this.Listen(EventName.NewDay, NewDayEvent);

    // The advert rewards, which hear of the new day next, save the record.
    static void NewDayEvent()
    {
        Ads.total_ads_prev = Ads.total_ads_daily + Ads.total_fs_daily;
        Ads.total_ads_daily = Ads.total_fs_daily = 0;
    }

    static void ShowRewardedVideoCallBack(AdsCallBack? answer, bool result)
    {
        answer?.Invoke(result);
        if (!result)
            return;
        Ads.total_ads++;
        Ads.total_ads_daily++;
        Ads.Save();
    }

    void ShowInterstitialCallBack(bool result)
    {
        if (incrementInterstitial && result)
        {
            Ads.total_fs++;
            Ads.total_fs_daily++;
            Ads.Save();
        }
        MenuShop.Instance.RefreshShop();
        adsCallBack?.Invoke(true);
    }
}
