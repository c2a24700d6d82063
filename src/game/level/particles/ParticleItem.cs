/*
 * Wraps one particle system so that it can be reused. A caller first places the effect, by pose,
 * SetParent or SetTarget, and then calls Play, which starts the particles and decides whether
 * per-frame work is needed. OnLateFrame runs the countdown and follows the target, and both can
 * end in Stop, which also hands back a borrowed parent.
 */
namespace Halvorine.Levels;

/// <summary>An effect that can stop itself after a time, follow a target or sit under a borrowed parent.</summary>
public sealed class ParticleItem(ParticleSystem prt) : Component
{
    Node? parentInitTransform;
    Node? targetTransform;
    Vector3 targetOffset;
    bool hasTimer;
    bool hasChangedParent;
    float playTimer;
    float maxTimer;

    public bool IsPlaying => prt.IsPlaying;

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
        set => Node.LocalScale = new Vector3(value);
    }

    /// <summary>A node with a stopped effect of these layers.</summary>
    public static Node Create(params ParticleLayer[] layers)
    {
        var system = new ParticleSystem(layers);
        return new Node("effect") { system, new ParticleItem(system) { Enabled = false } };
    }

    /// <param name="timer">Seconds until it stops; 0 plays until it is stopped.</param>
    public void Play(float timer)
    {
        prt.Play();
        StartTimer(timer);
    }

    public void Play(int count, float timer)
    {
        // Clears what an earlier play left, so the burst shows the new particles alone.
        prt.Stop(clear: true);
        prt.Play(count);
        StartTimer(timer);
    }

    public void Stop(bool clear)
    {
        prt.Stop(clear);
        // Going home keeps the copy from staying under a node that is not its own; keeping the
        // world pose stops the effect from jumping as it changes parent.
        if (hasChangedParent)
            Node.SetParent(parentInitTransform, keepWorldPose: true);
        (hasChangedParent, targetTransform, Enabled) = (false, null, false);
    }

    public void SetParent(Node newParent, Vector3 newLocalPos)
    {
        hasChangedParent = true;
        Node.SetParent(newParent);
        Node.SetLocalPose(newLocalPos, Quaternion.Identity);
    }

    public void SetTarget(Node target, Vector3 offset)
    {
        (targetTransform, targetOffset) = (target, offset);
        // Moves at once, so that the effect does not start at its old place and jump a frame
        // later.
        Follow();
    }

    public void SetColor(Colour clr) => prt.Tint = clr;

    public void SetGradient(Colour from, Colour to) => prt.ColourOverLife = (from, to);

    public void SetMeshRenderer(MeshRenderer? mesh) => prt.Surface = mesh;

    public void SetSkinnedMesh(SkinnedModel? mesh) => prt.Surface = mesh;

    /// <summary>
    /// The home to which Stop returns the node, taken before any parent is borrowed.
    /// </summary>
    protected override void OnCreate() => parentInitTransform = Node.Parent;

    // Late, so that it does not trail a frame behind its target.
    protected override void OnLateFrame()
    {
        if (hasTimer && (playTimer += TimeManager.DeltaTime) > maxTimer)
        {
            hasTimer = false;
            // Stop also drops the target, so the Follow below then does nothing.
            Stop(clear: false);
        }
        Follow();
    }

    void StartTimer(float timer)
    {
        if (timer > 0)
            (playTimer, maxTimer, hasTimer) = (0, timer, true);
        // Reads the target, so SetTarget must come before Play; with neither countdown nor target
        // the component stays off.
        Enabled = hasTimer || targetTransform is not null;
    }

    void Follow()
    {
        if (targetTransform.Exists())
            Node.Position = targetTransform.Position + targetOffset;
        else if (targetTransform is not null)
            Stop(clear: false);
    }
}
