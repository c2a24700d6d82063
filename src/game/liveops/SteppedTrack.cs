namespace Halvorine.LiveOps;

/// <summary>A chest track whose bar fills stop by stop. A chest stands on every second stop.</summary>
sealed class SteppedTrack(float[] stops, IReadOnlyList<Chest> chests)
    : ChestTrack([.. chests.Select((_, index) => stops[2 * (index + 1)])], chests)
{
    public void FillTo(int stop) => Bar.Value = stops[Math.Clamp(stop, 0, stops.Length - 1)];

    public Chest? FirstReady() => Chests.FirstOrDefault(chest => chest.State == ChestState.ready);
}
