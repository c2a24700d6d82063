namespace Halvorine.Levels;

/// <summary>During a run, fades the scenery that stands between the camera and the soldier.</summary>
public sealed class BehindTracker(LayerSet behindMask) : Component
{
    const float checkDelay = 0.1f;
    const int MaxHits = 10;
    const float Chest = 1;
    const float HalfWidth = 0.3f;

    /// <summary>Up his middle, from just above his feet to his head.</summary>
    static readonly float[] Heights = [0.2f, Chest, 1.7f];

    readonly Hit[] hits = new Hit[MaxHits];
    readonly List<ObjectAlpha> objAlphas = new(MaxHits);
    float checkTimer;
    bool isActive;

    public static BehindTracker Instance { get; private set; } = null!;

    public void PrepareBehindTracker() => objAlphas.Clear();

    public void TrackBehind(bool value) => isActive = value;

    /// <summary>Fades what stands between the eye and any part of a soldier standing at a point, and brings back the rest.</summary>
    public void Check(Vector3 eye, Vector3 soldier)
    {
        foreach (var faded in objAlphas)
            faded.IsActive = false;

        // Half of him hidden is hidden: his feet alone can be in sight while a wall covers the rest.
        var aside = Vector3.Cross(Vector3.Up, eye.DirectionTo(soldier)).Normalised * HalfWidth;
        foreach (var height in Heights)
            SeeTo(eye, soldier + Vector3.Up * height);
        SeeTo(eye, soldier + Vector3.Up * Chest + aside);
        SeeTo(eye, soldier + Vector3.Up * Chest - aside);

        for (var i = objAlphas.Count - 1; i >= 0; i--)
        {
            if (objAlphas[i].IsActive)
                continue;
            objAlphas[i].ShowObject();
            objAlphas.RemoveAt(i);
        }
    }

    void SeeTo(Vector3 eye, Vector3 point)
    {
        var hitCount = Probe.RayAll(
            eye,
            eye.DirectionTo(point),
            eye.DistanceTo(point),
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
