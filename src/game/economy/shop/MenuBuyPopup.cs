/*
 * Shows the goods and price of a purchase and runs the caller's callback if the player agrees.
 * ShowMenu fills the popup and stores the callback, SelectAction closes the popup and then calls
 * it, and SelectClose closes without calling it. One popup serves all callers, so it holds one
 * request at a time.
 */
namespace Halvorine.Economy;

/// <summary>Asks before gems are spent. It neither pays nor grants: its caller does both, once confirmed.</summary>
public sealed class MenuBuyPopup() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    readonly Row rewardTransform = [];
    Button butAction = null!;
    Action? callBack;

    public static MenuBuyPopup Instance { get; private set; } = null!;

    /// <param name="price">The text of the button, in which sprite 0 is a gem.</param>
    public void ShowMenu(RewardBundle goods, string price, Action callback)
    {
        // A request made while the popup is open is dropped, so the goods on show and the stored
        // callback always belong together.
        if (uiAnim.IsOpen)
            return;
        uiAnim.ShowUI(false);
        goods.Preview(rewardTransform);
        butAction.Text = price;
        callBack = callback;
    }

    public void HideMenu()
    {
        if (!uiAnim.IsOpen)
            return;
        uiAnim.HideUI(false);
        MenuShop.Instance.RefreshShop();
    }

    protected override void OnCreate() => Instance = this;

    protected override Widget Layout() =>
        new Popup("buy_header", SelectClose, width: 520)
        {
            new Widget { new Rays(Theme.Yellow, 330), rewardTransform.Zoomed(1.35f) }.High(230),
            new Label("buy_question", Fonts.Paper).Wrapped(),
            new Button(null, Hue.Green, SelectAction, height: 88)
                .Using(Icons.Gem)
                .Wide(300)
                .Named("buy")
                .As(out butAction),
        };

    void SelectAction()
    {
        // Ignores a tap on a popup that is already closed, which would otherwise run the purchase
        // again.
        if (!uiAnim.IsOpen)
            return;
        // HideMenu also refreshes the shop, and does so before the callback runs, so this refresh
        // doesn't yet show the purchase.
        HideMenu();
        Click();
        callBack?.Invoke();
    }

    void SelectClose()
    {
        ClickClose();
        HideMenu();
    }
}
