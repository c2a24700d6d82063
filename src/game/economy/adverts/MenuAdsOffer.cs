namespace Halvorine.Economy;

/// <summary>The notice that comes before every few interstitials. Its one button leads on to the advert.</summary>
public sealed class MenuAdsOffer() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    public static MenuAdsOffer Instance { get; private set; } = null!;

    public void ShowMenu()
    {
        if (uiAnim.IsOpen)
            return;
        uiAnim.ShowUI(false);
        AmbientManager.Instance.LowPass(true);
        MenuHelp.Instance.HideHelp();

        // Counted now, so that a first advert that fails does not bring the notice straight back.
        if (DataAds.data.total_fs == 0)
        {
            DataAds.data.total_fs = 1;
            DataAds.data.Save();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override Widget Layout() =>
        new Popup("ads_offer_header", onClose: null, width: 560)
        {
            new Widget { new Rays(Theme.Yellow, 300), new Icon(Icons.Tv, 170).Wobble() }.High(210),
            new Label("ads_offer_info", Fonts.Paper).Wrapped(),
            new Button("ads_offer_watch", Hue.Green, SelectWatchAd, height: 88).Wide(340),
        };

    void SelectWatchAd()
    {
        ControlManager.Instance.PauseInput(InputPause);
        uiAnim.HideUI(false);
        AdsSystem.Instance.ShowInterstitialAd(AdsFSTypes.ads_offer, forceFS: true);
    }
}
