namespace Halvorine.Ui;

/// <summary>A faint line between rows; it shows on dark grounds and on paper.</summary>
public sealed class Divider : Fill
{
    public Divider()
        : base(Hue.Navy.Rim.WithAlpha(0.35f)) => this.High(2).Grow();
}
