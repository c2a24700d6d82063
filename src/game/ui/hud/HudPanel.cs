namespace Halvorine.Ui;

/// <summary>A panel of the level's display, which the creative mode can make invisible.</summary>
public abstract class HudPanel(PanelMotion motion = PanelMotion.Drop) : Menu(UiLayer.Hud, motion)
{
    public void RefreshVisibility() => uiAnim.SetAlpha(CreativeTopMenu.Effects.HudAlpha);

    protected void ShowPanel()
    {
        uiAnim.ShowUI(false);
        RefreshVisibility();
    }
}
