/*
 * Connects the player's taps to FortuneManager and shows the state of the wheel. A tap asks the
 * manager for a spin; the manager settles the result and calls back into BeginFortuneSpin, which
 * locks the screen and starts the wheel. OnFrame then drives the wheel until it stops, and the
 * refresh after the prize unlocks the screen again. Redraw does nothing during a spin, so the
 * result stays hidden until the wheel lands.
 */
namespace Halvorine.LiveOps;

/// <summary>The wheel, and the buttons that spin it for free, for a key or for an advert.</summary>
public sealed partial class MenuFortune() : FeatureMenu(PlacementType.FortuneWheel, NavAnimType.right)
{
    // Hanging from the button's foot over the bar: above it stand the button's note and the wheel's prizes. The hand
    // taps beside the button's name.
    static readonly Vector2 TipAt = new(0, -58);
    static readonly Vector2 HandAt = new(75, 0);

    public static MenuFortune Instance { get; private set; } = null!;

    public bool IsSpin => fortuneWheel.IsSpin;

    static FortuneManager Fortune => FortuneManager.Instance;

    /// <summary>
    /// Adverts are left out: they have their own button, and this decides whether the main one
    /// spins or offers keys.
    /// </summary>
    static bool CanSpin => Fortune.SpinTried() == 0 || DataFortune.data.spin_keys > 0;

    public void BeginFortuneSpin(Action onStopped)
    {
        // Neither closing nor a second spin can be tapped while the wheel turns; Redraw restores
        // the controls.
        screen.CloseButton!.Active = buttons.Active = false;
        fortuneWheel.SpinWheel(Fortune.GetFortuneTargetID, onStopped);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (IsShow)
            fortuneWheel.Step(TimeManager.DeltaTime);
    }

    protected override void OnShown()
    {
        MenuCurrency.Instance.RefreshCurrencyTypeVisibility(CurrencyShowType.menu_popup);
        if (DataFortune.data.spin_ads_free_left > 0)
            AdsSystem.Instance.ReportButtonShown(AdsRvTypes.fortune_spin);
    }

    protected override void OnHidden()
    {
        // Hiding the screen stops OnFrame from stepping the wheel, so a running spin is ended here
        // and its callback still shows the prize.
        fortuneWheel.Finish();
        base.OnHidden();
    }

    protected override void Redraw()
    {
        // The prize is already recorded at this point, so redrawing now would tick the winning
        // slice early and bring the buttons back.
        if (IsSpin)
            return;

        screen.CloseButton!.Active = true;
        fortuneWheel.PrepareWheel();
        doneNote.Active = Fortune.SpinTried() >= FortuneManager.SliceCount;
        buttons.Active = !doneNote.Active;
        RefreshButtons();

        MenuHelp.Instance.HideHelp();
        if (UnlockType.fortune_wheel.Step == UnlockSteps.Unlocked && buttons.Active)
            PointAt(spinButton, HelpType.leftHand, HelpType.centerTips, TipAt, "help_fortune1", HandAt, spinColumn);
    }

    void RefreshButtons()
    {
        // The main button has three faces: green for the free spin, yellow with the key count,
        // such as 2/1 for two keys, and purple to buy keys when none are left.
        var record = DataFortune.data;
        var isFree = Fortune.SpinTried() == 0;
        (spinButton.Hue, spinButton.Text, spinInfo.Term) =
            isFree ? (Hue.Green, Terms.Get("fortune_wheel_spin"), "fortune_wheel_free")
            : CanSpin ? (Hue.Yellow, $"<sprite=0>{record.spin_keys}/1", "fortune_wheel_spin")
            : (Hue.Purple, Terms.Get("fortune_wheel_buy"), "fortune_wheel_no_spins");

        adsOffer.Active = !isFree && record.spin_ads_free_left > 0;
        adsInfo.Text = $"{Terms.Get("patrol_remaining")}: <color=yellow>{record.spin_ads_free_left}";

        uiAnim.UpdateRVItems();
    }

    void SelectSpin()
    {
        Click();
        UnlockType.fortune_wheel.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
        if (CanSpin)
        {
            Fortune.TrySpin();
            return;
        }

        MenuBuyPopup.Instance.ShowMenu(
            FortuneManager.KeyPack,
            $"<sprite=0>x{FortuneManager.FortuneKeyPrice}",
            Fortune.BuyFortuneKeys
        );
    }

    void SelectSpinAds()
    {
        Click();
        // Hidden before the request so that it cannot be tapped twice; a failed advert refreshes
        // the menu, and a watched one starts the spin.
        buttons.Active = false;
        Fortune.TrySpinAds();
    }
}
