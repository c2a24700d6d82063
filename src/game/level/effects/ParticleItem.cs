namespace Halvorine.Levels;

/// <summary>
/// The root of an effect: plays its particles, and can stop after a time, follow a target or sit under a parent of
/// its own for a while.
/// </summary>
public sealed class ParticleItem : Component
{
    // Emitting from a model: a small one a few particles a second, one of five metres or more the most.
    const float ShapeRateLeast = 5;
    const float ShapeRateAdded = 75;
    const float ShapeSizeForMost = 5;

    Node? parentInitTransform;
    bool hasChangedParent;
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

    public Vector3 LocalPosition
    {
        set => Node.LocalPosition = value;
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
        if (hasChangedParent)
        {
            Node.SetParent(parentInitTransform, keepWorldPose: true);
            hasChangedParent = false;
        }
        targetTransform = null;
        Enabled = false;
    }

    /// <summary>Sits under another node until it is stopped, then goes back where it came from.</summary>
    public void SetParent(Node newParent, Vector3 newLocalPos)
    {
        if (!hasChangedParent)
            parentInitTransform = Node.Parent;
        hasChangedParent = true;
        Node.SetParent(newParent);
        Node.LocalPosition = newLocalPos;
        Node.LocalRotation = Quaternion.Identity;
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

    public void SetMeshRenderer(MeshRenderer? mesh) => prt.Surface = mesh;

    /// <summary>Emits from the corners of a model, the more a second the larger it is.</summary>
    public void SetShape(Mesh mesh)
    {
        prt.Shape = mesh;
        prt.Rate = MathF.Min(mesh.Bounds.Size.Length() / ShapeSizeForMost, 1) * ShapeRateAdded + ShapeRateLeast;
    }

    /// <summary>The model and material of the particles that are drawn as models.</summary>
    public void SetMesh(Mesh mesh) => prt.Model = mesh;

    public void SetMaterial(Material mat) => prt.ModelMaterial = mat;

    public void SetPause() => prt.Pause();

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
