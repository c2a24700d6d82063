namespace Halvorine.Economy;

/// <summary>Says how much is missing for a spend. A shortage of energy leads straight on to the refill.</summary>
public sealed class MenuNoCurrency() : Menu(UiLayer.Dialog, PanelMotion.Pop)
{
    readonly Label textInfo = new(Fonts.Large);
    readonly Icon icon = new(Icons.Gems, 130);
    Popup popup = null!;
    Button okButton = null!;
    Action? callBack;

    public static MenuNoCurrency Instance { get; private set; } = null!;

    public void ShowMenu(SpendCurrencyType type, double value, Action? callback)
    {
        callBack = callback;
        var lacksEnergy = type is SpendCurrencyType.start_level or SpendCurrencyType.quick_patrol;
        textInfo.Text = Terms
            .Get("no_currency_" + type)
            .Replace("%", $"<color=yellow><size=120%>{value}<color=white><size=100%>");
        Arrange(lacksEnergy);
        uiAnim.ShowUI(false);
        uiAnim.Panel.Raise();
        if (lacksEnergy)
            MenuEnergyAdd.Instance.ShowMenu(CallBackResult);
    }

    protected override void OnCreate() => Instance = this;

    protected override Widget Layout() =>
        popup = new Popup("no_currency_header", SelectClose, Hue.Red, dark: true)
        {
            new Row(gap: 16) { icon, textInfo.Wrapped().Grow() },
            new Button("ok", Hue.Blue, SelectClose).Wide(260).As(out okButton),
        };

    // Under the refill the message moves up out of its way, and leaves the closing to it.
    void Arrange(bool underRefill)
    {
        icon.Sprite = underRefill ? Icons.Energy : Icons.Gems;
        okButton.Active = popup.CloseButton!.Active = !underRefill;
        popup.Window.Offset = new(0, underRefill ? 400 : 0);
    }

    void SelectClose()
    {
        ClickClose();
        CallBackResult();
    }

    void CallBackResult()
    {
        (var answer, callBack) = (callBack, null);
        answer?.Invoke();
        uiAnim.HideUI(false);
    }
}
