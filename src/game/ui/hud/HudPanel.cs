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
                lowest = MathF.Min(lowest, ExtentOf(part).Min.Y);
        return Display.Size.Y - lowest;
    }

    /// <summary>Window pixels from the foot of the window to the top of the parts that stand on it, while shown.</summary>
    public float ReachFromBottom()
    {
        if (!uiAnim.Panel.IsShown)
            return 0;
        float highest = 0;
        foreach (var part in BottomParts)
            if (part.IsShown)
                highest = MathF.Max(highest, ExtentOf(part).Max.Y);
        return highest;
    }

    // With what sticks out of it, such as an icon larger than its plate.
    static Rect ExtentOf(Widget part)
    {
        part.LayOutNow();
        return part.LastExtent;
    }

    /// <summary>What it shows along the top of the screen, where no label of the world may lie.</summary>
    protected virtual Widget[] TopParts => [];

    /// <summary>What it shows along the foot of the screen, where no combat text may lie.</summary>
    protected virtual Widget[] BottomParts => [];

    protected void ShowPanel()
    {
        uiAnim.ShowUI(false);
        RefreshVisibility();
    }
}
