namespace Halvorine.Ui;

/// <summary>How far down from the top of the window the level's display reaches.</summary>
public static class HudBand
{
    /// <summary>In window pixels; 0 while none of it is shown.</summary>
    public static float Depth =>
        MathF.Max(
            ReachOf(MenuGame.Instance),
            MathF.Max(ReachOf(MenuModeBoss.Instance), ReachOf(MenuModeDefence.Instance))
        );

    // A scene without the level's display, such as a test's, has none of these.
    static float ReachOf(HudPanel? panel) => panel.Exists() ? panel.ReachFromTop() : 0;
}
