namespace Halvorine.Ui;

/// <summary>The time left until something, read once a second while it is shown.</summary>
public class Countdown : Label
{
    const double Interval = 1;

    readonly Func<float> secondsLeft;
    readonly string? prefix;
    double nextReading;

    /// <param name="secondsLeft">Negative while the time is not known.</param>
    /// <param name="prefix">The term that goes before the clock.</param>
    public Countdown(Func<float> secondsLeft, string? prefix = null, TextStyle? style = null)
        : base(style ?? Fonts.Body)
    {
        (this.secondsLeft, this.prefix) = (secondsLeft, prefix);
        Add(new WhileShown(_ => RefreshIfDue()));
    }

    public void Refresh()
    {
        nextReading = Clock.RealTime + Interval;
        float left = secondsLeft();
        string clock = left < 0 ? Terms.Get("time_offline") : NumberFormat.FormatClock(left);
        Text = prefix is null ? clock : $"{Terms.Get(prefix)}: <color=yellow>{clock}";
    }

    void RefreshIfDue()
    {
        if (Clock.RealTime >= nextReading)
            Refresh();
    }
}
