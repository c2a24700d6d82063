namespace Halvorine.Engine.Scenes;

/// <summary>Behaviour on a node. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component
{
    bool enabled = true;
    bool isCreated;
    bool isDestroyed;
    List<Action>? endings;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                RefreshLife();
        }
    }

    /// <summary>Enabled on a live node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone => Node is { IsGone: true };

    /// <summary>Lower orders step first; equal ones in the order in which they were enabled.</summary>
    public virtual int StepOrder => 0;

    internal bool HasStarted { get; set; }
    internal Steps Listed { get; set; }

    // The base steps strike themselves off here when first called, so that only overrides cost anything.
    internal Steps Wanted { get; private set; } = Steps.Frame | Steps.Fixed | Steps.Late;

    /// <summary>Counts the node's deactivations; each one ends the routines started before it.</summary>
    internal int RoutineEpoch { get; private set; }
    internal int CallEpoch { get; private set; }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the node is switched off.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Scheduler.Instance.Start(this, steps);

    protected void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls back after some scaled seconds, even if the node has been switched off meanwhile.</summary>
    protected void After(float seconds, Action action) => Scheduler.Instance.Delay(this, seconds, action);

    protected void CancelDelayedCalls() => CallEpoch++;

    /// <summary>
    /// Runs <paramref name="end"/> when this component is next disabled or destroyed, so that what
    /// <see cref="OnEnable"/> starts stops by itself. Only while running: a subscription made before then
    /// would outlive a disable that never comes.
    /// </summary>
    public void UntilDisabled(Action end)
    {
        if (!IsRunning)
            throw new InvalidOperationException($"{this} is not running; subscribe from OnEnable on.");
        (endings ??= []).Add(end);
    }

    /// <summary>Once, when the node first comes alive, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every frame. Overrides must not call the base.</summary>
    protected virtual void OnFrame() => Wanted &= ~Steps.Frame;

    /// <summary>Sixty times a second of scaled time, before the frame steps. Overrides must not call the base.</summary>
    protected virtual void OnFixedStep() => Wanted &= ~Steps.Fixed;

    /// <summary>Every frame, after animation and the camera have moved. Overrides must not call the base.</summary>
    protected virtual void OnLateFrame() => Wanted &= ~Steps.Late;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnSuspend(bool suspended) { }

    protected virtual void OnQuit() { }

    /// <summary>The node or an ancestor moved since its world pose was last read. Note it; read the pose later.</summary>
    private protected virtual void OnMoved() { }

    /// <summary>Whether <see cref="OnMoved"/> does anything, so that a move can pass the others by.</summary>
    internal virtual bool WatchesMoves => false;

    private protected virtual void OnLayerChanged() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        RefreshLife();
    }

    internal void RefreshLife()
    {
        if (!Node.IsLive)
            RoutineEpoch++;
        else if (!isCreated)
        {
            isCreated = true;
            Guard(static self => self.OnCreate());
        }

        var shouldRun = enabled && Node.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Instance.Enlist(this);
            Guard(static self => self.OnEnable());
        }
        else
        {
            Guard(static self => self.OnDisable());
            RunEndings();
        }
    }

    void RunEndings()
    {
        if (endings is null)
            return;
        for (var i = endings.Count - 1; i >= 0; i--)
            Guarded.Call(this, endings[i], static end => end());
        endings.Clear();
    }

    internal void Step(Steps step)
    {
        try
        {
            if (step == Steps.Frame)
                OnFrame();
            else if (step == Steps.Fixed)
                OnFixedStep();
            else
                OnLateFrame();
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    internal void NotifyFirstFrame() => Guard(static self => self.OnFirstFrame());

    internal void NotifyFocus(bool focused) => Guard(self => self.OnFocus(focused));

    internal void NotifySuspend(bool suspended) => Guard(self => self.OnSuspend(suspended));

    internal void NotifyQuit() => Guard(static self => self.OnQuit());

    internal void NotifyMoved() => OnMoved();

    internal void NotifyLayerChanged() => OnLayerChanged();

    internal void NotifyDestroy()
    {
        if (!isCreated || isDestroyed)
            return;
        isDestroyed = true;
        Guard(static self => self.OnDestroy());
    }

    void Guard(Action<Component> callback) => Guarded.Call(this, callback);
}
