namespace Halvorine.Economy;

/// <summary>One counter of the currency bar. It swells briefly whenever it is redrawn.</summary>
sealed class CurrencyCounter : Widget
{
    const float PulseSeconds = 0.22f;
    const float PulseZoom = 0.2f;

    readonly Widget emblem;
    float pulse;

    public CurrencyCounter(Sprite sprite, Action? onAdd = null)
        : this(new Pill(sprite, onAdd)) { }

    public CurrencyCounter(Widget body, Widget emblem, Label label)
    {
        (this.emblem, Label) = (emblem, label);
        Add(body);
        Add(new WhileShown(_ => Settle()));
        this.High(42).Grow();
    }

    CurrencyCounter(Pill pill)
        : this(pill, pill.Icon, pill.Label) => AddButton = pill.AddButton;

    public Label Label { get; }
    public Widget? AddButton { get; }

    /// <summary>The balance that the label was last written for; pickups redraw on every frame, mostly unchanged.</summary>
    public double Shown { get; set; } = double.NaN;

    public void Swell() => pulse = 1;

    void Settle()
    {
        pulse = MathF.Max(pulse - Clock.UnscaledDelta / PulseSeconds, 0);
        emblem.Zoom = 1 + PulseZoom * pulse * pulse;
    }
}
