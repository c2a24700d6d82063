namespace Halvorine.Ui;

/// <summary>A screen: the behaviour of one panel, which starts hidden.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1051",
    Justification = "Screens and their callers reach the panel animation as uiAnim, a field that the panel is built around."
)]
public abstract class Menu(UiLayer layer, PanelMotion motion = PanelMotion.Fade) : Component
{
    /// <summary>How long a tap or a transition keeps further input away.</summary>
    public const float InputPause = 0.2f;

    /// <summary>How long a screen that comes up by itself takes before its buttons answer.</summary>
    public const float ArmSeconds = 0.5f;

    public readonly UIAnimation uiAnim = new(motion);

    /// <summary>It opens without being asked, in a fight or after one, where a thumb may already be on its way down.</summary>
    protected virtual bool ComesUnasked => false;

    public Panel Build()
    {
        var panel = new Panel((int)layer) { uiAnim, this, Layout() };
        panel.ArmSeconds = ComesUnasked ? ArmSeconds : 0;
        (panel.Visible, panel.Rehearsal, panel.Preparation) = (false, Rehearse, BakeAhead);
        return panel.Named(GetType().Name);
    }

    protected abstract Widget Layout();

    /// <summary>Behind the loading bar, a screen with a long list fills it once, so that its first opening is quick.</summary>
    protected virtual void Rehearse(Painter painter) { }

    /// <summary>Behind the loading bar, whether shown or not, a screen bakes what it shows only later, such as digits.</summary>
    protected virtual void BakeAhead(Painter painter) { }

    public static void Click() => Acknowledge(SndInterface.click_select);

    public static void ClickClose() => Acknowledge(SndInterface.click_close);

    static void Acknowledge(SndInterface sound)
    {
        ControlManager.Instance.PauseInput(InputPause);
        AudioManager.Instance.Play(sound);
    }
}
