namespace Halvorine.Engine.Ui;

/// <summary>The root of a tree of widgets: as wide as the reference screen and as high as the window.</summary>
/// <param name="order">Higher orders lie in front; among equals, the one raised last.</param>
public sealed class Panel(int order = 0) : Widget
{
    public int Order => order;

    /// <summary>Its controls answer the pointer.</summary>
    public bool TakesTaps { get; set; } = true;

    /// <summary>It keeps the pointer from the panels behind it, even while it takes no taps itself.</summary>
    public bool Shields { get; set; } = true;

    /// <summary>Runs just before its art is baked ahead, to put in what it would otherwise make as it opens.</summary>
    public Action<Painter>? Rehearsal { get; set; }

    /// <summary>
    /// Bakes the art that it shows only later, shown or not, such as the digits of numbers to come: on its first drawn
    /// frame, which lies behind the loading bar, and again whenever the art has to be baked afresh.
    /// </summary>
    public Action<Painter>? Preparation { get; set; }

    /// <summary>
    /// For this long after it is raised, and after any of its controls appears or wakes, that control hears no press:
    /// a panel that comes up by itself must not take a tap that was aimed at what lay there before.
    /// </summary>
    public float ArmSeconds { get; set; }

    double raisedAt = double.NegativeInfinity;

    public bool IsArmed => Clock.RealTime - raisedAt >= ArmSeconds;

    public void Raise()
    {
        raisedAt = Clock.RealTime;
        UiSystem.Instance.Place(this);
    }

    protected override void OnLiveChanged() => UiSystem.Instance.Place(this);
}
