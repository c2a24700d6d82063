/*
 * Holds each newly enabled component among the newcomers until the next kind of step runs.
 * RunFirstFrames then gives it OnFirstFrame, once in its life, and offers it to the three step
 * lists, which drop it after it stops running. RunRoutines polls delayed calls first, then
 * routines; both lapse when their owner's matching epoch differs from the one they recorded.
 */
namespace Halvorine.Engine.Scenes;

/// <summary>Calls the running components' steps, their routines and their delayed calls.</summary>
sealed class Scheduler
{
    readonly List<Component> newcomers = [];
    readonly StepList frameSteps = new(Steps.Frame);
    readonly StepList fixedSteps = new(Steps.Fixed);
    readonly StepList lateSteps = new(Steps.Late);
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public Scheduler() => Instance = this;

    public static Scheduler Instance { get; private set; } = null!;

    public void Enlist(Component component) => newcomers.Add(component);

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume();
        routines.Add(routine);
        return routine;
    }

    public void Delay(Component owner, float seconds, Action action) =>
        calls.Add(new(owner, owner.CallEpoch, Clock.PreciseTime + seconds, action));

    public void RunFirstFrames()
    {
        // Walked by index because OnFirstFrame may enable other components, which join the end and
        // start in this same pass.
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsRunning)
                continue;
            if (!component.HasStarted)
            {
                // Set before the call, so that a component that switches itself off and on in
                // OnFirstFrame, and so enlists again, is not started twice.
                component.HasStarted = true;
                component.NotifyFirstFrame();
            }
            frameSteps.Add(component);
            fixedSteps.Add(component);
            lateSteps.Add(component);
        }
        newcomers.Clear();
    }

    public void RunFixedSteps() => Run(fixedSteps);

    public void RunFrameSteps() => Run(frameSteps);

    public void RunLateSteps() => Run(lateSteps);

    public void RunRoutines()
    {
        RunDueCalls();
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].IsDue)
                routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Run(StepList steps)
    {
        RunFirstFrames();
        steps.Run();
    }

    void RunDueCalls()
    {
        // Calls added by a call wait for the next frame.
        for (int i = 0, left = calls.Count; left > 0; left--)
        {
            // Take calls A, B and C, where only B is due and it adds D: A stays and i becomes 1, B
            // is removed, C moves to index 1 and stays, and left reaches 0 before D.
            var call = calls[i];
            var cancelled = call.Owner.IsGone || call.Epoch != call.Owner.CallEpoch;
            if (!cancelled && call.Due > Clock.PreciseTime)
            {
                i++;
                continue;
            }
            calls.RemoveAt(i);
            if (!cancelled)
                Guarded.Raise(call.Owner, call.Action);
        }
    }

    readonly record struct DelayedCall(Component Owner, int Epoch, double Due, Action Action);
}
