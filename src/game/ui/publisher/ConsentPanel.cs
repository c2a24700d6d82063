/*
 * Opens with the toggle at the value passed in and reports its state when the button is pressed.
 * The popup has no close action, so Confirm is the one place that answers, and flipping the toggle
 * alone reports nothing.
 */
namespace Halvorine.Ui;

/// <summary>Lets the player switch the play statistics on or off.</summary>
sealed class ConsentPanel() : Question<bool>(PanelMotion.Pop)
{
    readonly Toggle allow = new Toggle(null).Named("consent_toggle");

    public void Show(bool allowed, Action<bool> answer)
    {
        allow.IsOn = allowed;
        Ask(answer);
    }

    protected override Widget Layout() =>
        new Popup("consent_title", onClose: null)
        {
            new Icon(Icons.Shield, 130),
            new Label("consent_text", Fonts.Paper).Wrapped(),
            new Well(colour: Well.Pale)
            {
                new Row { new Label("consent_allow", Fonts.Paper.Left).Grow(), allow },
            }.Pad(20, 14),
            new Button("ok", Hue.Green, Confirm).Wide(300),
        };

    void Confirm()
    {
        ClickClose();
        Answer(allow.IsOn);
    }
}
