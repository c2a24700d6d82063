namespace Halvorine.Ui;

/// <summary>How far the level's display reaches into the window from its top and from its foot.</summary>
public static class HudBand
{
    /// <summary>In window pixels from the top; 0 while none of it is shown.</summary>
    public static float Depth =>
        MathF.Max(TopOf(MenuGame.Instance), MathF.Max(TopOf(MenuModeBoss.Instance), TopOf(MenuModeDefence.Instance)));

    /// <summary>In window pixels from the foot of the window; 0 while none of it is shown.</summary>
    public static float Rise => MenuGameBullets.Instance.Exists() ? MenuGameBullets.Instance.ReachFromBottom() : 0;

    /// <summary>The window without the display's two bands.</summary>
    public static Rect World => new(0, Rise, Display.Size.X, Display.Size.Y - Depth - Rise);

    /// <summary>
    /// How strongly a world's copy of what the display says is drawn, its top being at <paramref name="top"/> window
    /// pixels: beside its original it reads as the same thing said twice, so it fades out before it comes near.
    /// </summary>
    public static float CopyAlpha(float top)
    {
        const float Clearance = 48;
        const float Fading = 24;
        float depth = Depth;
        if (depth <= 0)
            return 1;
        float scale = UiSystem.Instance.Scale;
        float clear = Display.Size.Y - depth - Clearance * scale;
        return Maths.InverseLerp(clear, clear - Fading * scale, top);
    }

    // A scene without the level's display, such as a test's, has none of these.
    static float TopOf(HudPanel? panel) => panel.Exists() ? panel.ReachFromTop() : 0;
}
