namespace Halvorine.Ui;

/// <summary>What the markers of the stage track and of a level's sections have in common.</summary>
static class ProgressLooks
{
    public static ProgressState StateOf(int marker, int activeMarker) =>
        marker < activeMarker ? ProgressState.done
        : marker == activeMarker ? ProgressState.active
        : ProgressState.next;

    public static Hue HueOf(ProgressState state) =>
        state switch
        {
            ProgressState.done => Hue.Green,
            ProgressState.active => Hue.Yellow,
            _ => Hue.Navy,
        };
}
