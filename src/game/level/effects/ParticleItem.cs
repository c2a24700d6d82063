namespace Halvorine.Levels;

/// <summary>The root of an effect: plays its particles, and can stop after a time or follow a target.</summary>
public sealed class ParticleItem : Component
{
    Node? targetTransform;
    Vector3 targetOffset;
    float playTimer;
    float maxTimer;
    bool hasTimer;

    public ParticleItem() => Enabled = false;

    public ParticleSystem prt => field ??= Node.FindInChildren<ParticleSystem>(includeInactive: true)!;

    public Vector3 Position
    {
        set => Node.Position = value;
    }

    public Quaternion Rotation
    {
        set => Node.Rotation = value;
    }

    public float Scale
    {
        set => Node.LocalScale = new(value);
    }

    /// <summary>Plays for some seconds; with 0, until it is stopped or ends by itself.</summary>
    public void Play(float timer)
    {
        prt.Play();
        StartTimer(timer);
    }

    /// <summary>Plays afresh with a burst of so many particles.</summary>
    public void Play(int count, float timer)
    {
        prt.Stop(clear: true);
        prt.Play(count);
        StartTimer(timer);
    }

    public void Stop(bool clear)
    {
        prt.Stop(clear);
        targetTransform = null;
        Enabled = false;
    }

    public void SetTarget(Node? target, Vector3 offset)
    {
        (targetTransform, targetOffset) = (target, offset);
        Follow();
    }

    public void SetColor(Colour colour) => prt.Tint = colour;

    public void SetGradient(Colour from, Colour to) => prt.ColourOverLife = (from, to);

    /// <summary>Wraps the effect around a model.</summary>
    public void SetSkinnedMesh(MeshRenderer? mesh) => prt.Surface = mesh;

    // Late, so that it sits where its target has ended the frame.
    protected override void OnLateFrame()
    {
        Follow();
        if (!hasTimer || (playTimer += TimeManager.DeltaTime) <= maxTimer)
            return;
        hasTimer = false;
        Stop(clear: false);
    }

    void StartTimer(float timer)
    {
        if (timer > 0)
            (playTimer, maxTimer, hasTimer) = (0, timer, true);
        Enabled = hasTimer || targetTransform is not null;
    }

    void Follow()
    {
        if (targetTransform.Exists())
            Node.Position = targetTransform.Position + targetOffset;
    }
}
