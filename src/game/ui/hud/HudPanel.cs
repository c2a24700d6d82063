namespace Halvorine.Ui;

/// <summary>A panel of the level's display, which the creative mode can make invisible.</summary>
public abstract class HudPanel(PanelMotion motion = PanelMotion.Drop) : Menu(UiLayer.Hud, motion)
{
    public void RefreshVisibility() => uiAnim.SetAlpha(CreativeTopMenu.Effects.HudAlpha);

    /// <summary>Window pixels from the top of the window to the foot of the parts that hang from it, while shown.</summary>
    public float ReachFromTop()
    {
        if (!uiAnim.Panel.IsShown)
            return 0;
        float lowest = Display.Size.Y;
        foreach (var part in TopParts)
            if (part.IsShown)
                lowest = MathF.Min(lowest, part.ScreenRect.Min.Y);
        return Display.Size.Y - lowest;
    }

    /// <summary>What it shows along the top of the screen, where no label of the world may lie.</summary>
    protected virtual Widget[] TopParts => [];

    protected void ShowPanel()
    {
        uiAnim.ShowUI(false);
        RefreshVisibility();
    }
}
