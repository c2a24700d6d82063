namespace Halvorine.Levels;

/// <summary>During a run, fades the scenery that stands between the camera and the soldier.</summary>
public sealed class BehindTracker(LayerSet behindMask) : Component
{
    const float checkDelay = 0.1f;
    const int MaxHits = 10;

    readonly Hit[] hits = new Hit[MaxHits];
    readonly List<ObjectAlpha> objAlphas = new(MaxHits);
    float checkTimer;
    bool isActive;

    public static BehindTracker Instance { get; private set; } = null!;

    public void PrepareBehindTracker() => objAlphas.Clear();

    public void TrackBehind(bool value) => isActive = value;

    /// <summary>Fades what lies on the line between two points, and brings back what no longer does.</summary>
    public void Check(Vector3 eye, Vector3 soldier)
    {
        foreach (var faded in objAlphas)
            faded.IsActive = false;

        var hitCount = Probe.RayAll(
            eye,
            eye.DirectionTo(soldier),
            eye.DistanceTo(soldier),
            behindMask,
            hits,
            triggers: true
        );
        foreach (var hit in hits.AsSpan(0, hitCount))
        {
            if (hit.Collider.Node.FindInParents<ObjectAlpha>() is not { } obstacle)
                continue;
            obstacle.IsActive = true;
            if (objAlphas.Contains(obstacle))
                continue;
            objAlphas.Add(obstacle);
            obstacle.HideObject();
        }

        for (var i = objAlphas.Count - 1; i >= 0; i--)
        {
            if (objAlphas[i].IsActive)
                continue;
            objAlphas[i].ShowObject();
            objAlphas.RemoveAt(i);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFrame()
    {
        if (!isActive || (checkTimer += TimeManager.DeltaTime) <= checkDelay)
            return;
        checkTimer = 0;
        Check(CameraManager.Instance.CameraPosition(), MainPlayer.Instance.PlayerPos);
    }
}
