namespace Halvorine.Ui;

/// <summary>An effect that is drawn for a while after each <see cref="Play"/>.</summary>
public abstract class OneShotEffect(float seconds) : Widget
{
    double start = double.NegativeInfinity;

    public void Play() => start = Clock.RealTime;

    protected sealed override void Paint(Painter painter)
    {
        double progress = (Clock.RealTime - start) / seconds;
        if (progress < 1)
            Paint(painter, (float)progress);
    }

    protected abstract void Paint(Painter painter, float progress);
}
