/*
 * Keeps a ring of up to 32 timers and hands out their indices, by which a caller can end a
 * countdown early; one that runs out or loses its grenade hides itself.
 */
namespace Halvorine.Ui;

/// <summary>Lends the countdowns over thrown grenades.</summary>
public sealed class GrenadeTimerLogic : WorldOverlay
{
    const int GrenadeTimerMax = 32;

    readonly Ring<GrenadeTimer> grenadeTimers;

    public GrenadeTimerLogic() => grenadeTimers = Pool(GrenadeTimerMax, () => new GrenadeTimer());

    public static GrenadeTimerLogic Instance { get; private set; } = null!;

    public int ShowTimer(Node target, float timer)
    {
        int id = grenadeTimers.NextIndex();
        grenadeTimers[id].ShowTimer(target, timer);
        return id;
    }

    public void ResetTimer(int id)
    {
        // An index outside the timers made so far, such as -1, is ignored, and hiding a hidden
        // timer changes nothing.
        if (id >= 0 && id < grenadeTimers.Made.Count)
            grenadeTimers[id].HideTimer();
    }

    public void ResetAllTimers()
    {
        foreach (var timer in grenadeTimers.Made)
            timer.HideTimer();
    }

    protected override void OnCreate() => Instance = this;
}
