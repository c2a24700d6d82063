/*
 * Steps an iterator of waits on behalf of a component: each Resume runs to the next wait and notes
 * when that is due. It ends by finishing, throwing, Stop, or a change of the owner's RoutineEpoch
 * since the start.
 */
namespace Halvorine.Engine.Scenes;

/// <summary>A procedure that runs across frames.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int epoch;
    bool hasEnded;
    Wait wait;
    double due;
    int waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        hasEnded = !owner.Node.IsLive;
    }

    public bool IsRunning => !hasEnded && epoch == owner.RoutineEpoch;

    /// <summary>
    /// The frame test makes even a zero wait last until a later frame.
    /// </summary>
    internal bool IsDue => Clock.Frame > waitingSince && wait.Now >= due;

    public void Stop() => hasEnded = true;

    internal void Resume()
    {
        if (!IsRunning)
            return;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            due = wait.Now + wait.Duration;
            waitingSince = Clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(owner, exception);
        }
    }
}
