namespace Halvorine.Ui;

/// <summary>The root of all screens.</summary>
public sealed class UIManager : Component
{
    /// <summary>Seconds from the start of a hide until the panel is switched off.</summary>
    public const float DisableAnimTime = 1.5f;

    protected override void OnCreate()
    {
        foreach (var panel in Node.FindAll<UIAnimation>())
            panel.InitUIAnimation();
    }
}
