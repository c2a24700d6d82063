namespace Halvorine.Engine.Animation;

/// <summary>
/// Plays a graph on the armature below its node. Disabled, it holds the pose. A state name that its layer does not
/// have is logged as an error at once: hashed names fail silently otherwise, and a wait for one would last for ever. The
/// default key names no state, as before a weapon has been chosen.
/// </summary>
public sealed partial class Animator(AnimatorGraph graph) : Component
{
    readonly AnimatorValues values = new();
    readonly LayerPlayer[] layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer))];
    readonly List<ClipEvent> passedEvents = [];
    Armature armature = null!;
    Poser poser = null!;
    Vector3 lastPosition;

    /// <summary>The frame's movement is done and the clips are about to advance.</summary>
    public event Action? Stepping;

    /// <summary>A clip of the base layer passed one of its moments.</summary>
    public event Action<ClipEvent>? ClipEventRaised;

    /// <summary>The clips have been blended and the limbs are about to bend: the moment for inverse kinematics.</summary>
    public event Action<Poser>? Posing;

    public float Speed { get; set; } = 1;

    /// <summary>Where the frame time comes from, if not from the scaled clock.</summary>
    public Func<float>? FrameTime { get; init; }

    public int LayerCount => layers.Length;

    /// <summary>The cycles that the base state has played. It grows past 1 even when the clip does not loop.</summary>
    public float Progress => Base.Current.Progress;

    /// <summary>The base layer is still fading into its state.</summary>
    public bool IsFading => Base.IsFading;

    LayerPlayer Base => layers[0];

    public float Get(AnimKey parameter) => values[parameter];

    public void Set(AnimKey parameter, float value) => values[parameter] = value;

    /// <summary>Moves a float towards a value, most of the way within <paramref name="dampTime"/>.</summary>
    public void Ease(AnimKey parameter, float value, float dampTime, float delta) =>
        values[parameter] = Maths.Lerp(values[parameter], value, 1 - MathF.Exp(-delta / dampTime));

    public void Fire(AnimKey trigger) => values.Fire(trigger);

    public void ResetAllTriggers() => values.ResetAllTriggers();

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    /// <summary>The base layer always plays in full, whatever its weight.</summary>
    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = weight;

    public bool HasState(AnimKey state) => graph.Layers[0].Find(state) is not null;

    public bool IsIn(AnimKey state, int layer = 0)
    {
        if (layers[layer].Current.State.AnswersTo(state))
            return true;
        if (state != default && graph.Layers[layer].Find(state) is null)
            ReportUnknown(state, layer);
        return false;
    }

    public void Play(AnimKey state, int layer = 0, float progress = 0) => Enter(state, layer, progress, 0);

    public void FadeTo(AnimKey state, float seconds, int layer = 0) => Enter(state, layer, 0, seconds);

    /// <summary>Moves time on and poses the bones at once, enabled or not.</summary>
    public void Advance(float seconds)
    {
        Prepare();
        Guarded.Raise(this, Stepping);
        var groundCovered = (Node.Position - lastPosition).Flat.Length() / armature.Node.Scale.Z;
        foreach (var layer in layers)
            layer.Advance(values, seconds, groundCovered);

        values.ClearDriven();
        passedEvents.Clear();
        Base.Report(values, passedEvents);
        RaiseRootMotion();
        lastPosition = Node.Position;

        poser.Begin(Blend());
        Guarded.Raise(this, Posing, poser);
        poser.BendLimbs();

        foreach (var moment in passedEvents)
            Guarded.Raise(this, ClipEventRaised, moment);
    }

    protected override void OnEnable() => AnimationSystem.Instance.Add(this);

    protected override void OnDisable() => AnimationSystem.Instance.Remove(this);

    internal void StepFrame() => Advance((FrameTime?.Invoke() ?? Clock.Delta) * Speed);

    void Prepare()
    {
        if (poser is not null)
            return;
        armature =
            Node.FindInChildren<Armature>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Node} has no armature.");
        poser = new Poser(armature);
    }

    void Enter(AnimKey state, int layer, float progress, float fadeSeconds)
    {
        if (state == default)
            return;
        if (!layers[layer].TryEnter(state, progress, fadeSeconds))
            ReportUnknown(state, layer);
        else if (layer == 0)
            match = null;
    }

    void ReportUnknown(AnimKey state, int layer) =>
        Log.Error(
            $"{Node} has no animator state with the hash {state.Hash} on layer {layer}; it has "
                + string.Join(", ", graph.Layers[layer].States.Select(known => $"\"{known.Name}\""))
                + "."
        );

    Pose Blend()
    {
        var pose = default(Pose);
        Base.ApplyTo(ref pose, 1);
        var openness = Base.Openness;
        for (var i = 1; i < layers.Length; i++)
            layers[i].ApplyTo(ref pose, layers[i].Weight * openness);
        return pose;
    }
}
