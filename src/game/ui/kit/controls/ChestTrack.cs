namespace Halvorine.Ui;

/// <summary>A bar with chests along it.</summary>
public class ChestTrack : Widget
{
    /// <param name="positions">Where each chest stands on the bar, 0 to 1.</param>
    public ChestTrack(IReadOnlyList<float> positions, IReadOnlyList<Chest> chests)
    {
        Chests = [.. chests.Select((chest, i) => chest.On(new Anchor(positions[i], 0.5f), y: 4))];
        Bar = Add(new ProgressBar(Hue.Yellow, height: 26).Holding(Chests).Margin(left: 4, right: 44, bottom: 22));
        this.High(124).Grow();
    }

    public IReadOnlyList<Chest> Chests { get; }
    public ProgressBar Bar { get; }
}
