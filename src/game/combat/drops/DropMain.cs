namespace Halvorine.Combat;

/// <summary>A pickup: it bursts out of a fallen enemy, lies until the soldier comes near, and flies to him.</summary>
public abstract class DropMain : Component, IDrop
{
    /// <summary>From this far beyond its zone, it flies faster.</summary>
    const float FarMargin = 3;

    static readonly MinMaxPair BurstLift = new(1.25f, 2);
    static readonly MinMaxPair NearSpeed = new(10, 14);
    static readonly MinMaxPair FarSpeed = new(20, 24);
    static readonly MinMaxPair ArcHeight = new(0.75f, 1.5f);

    Body rb = null!;
    Collider main_col = null!;
    SphereCollider trigger = null!;
    ParticleItem prt = null!;
    Vector3 startPos;
    float collectHeight;
    float collectLerp;
    float collectSpeedInit;
    bool isPrepared;

    protected float forcePower { get; set; } = 3;

    /// <summary>How near the soldier must come.</summary>
    protected virtual float Reach => 5;

    public void PrepareDrop()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        (rb, main_col, prt) = (
            Node.Get<Body>(),
            Node.Get<Collider>(),
            Node.FindInChildren<ParticleItem>(includeInactive: true)!
        );
        trigger = Node.FindAll<SphereCollider>(includeInactive: true).First(collider => collider.IsTrigger);
        trigger.Radius = Reach;
        trigger.Entered += OnEntered;
        ResetDrop();
    }

    public void ShowDrop(Vector3 burstPos)
    {
        // The pool may take back one that is still lying or flying.
        ResetDrop();
        Node.Position = burstPos;
        Node.Active = true;
        prt.Play(0);
        var force = forcePower * new Vector3(Dice.Range(-1f, 1), BurstLift.Roll(), Dice.Range(-1f, 1));
        rb.Launch(force, force);
        main_col.Enabled = trigger.Enabled = true;
    }

    public void CollectDrop(bool finishCollect)
    {
        (startPos, collectLerp) = (Node.Position, 0);
        var isFar = startPos.DistanceTo(MainPlayer.Instance.PlayerPos) > trigger.Radius + FarMargin;
        collectSpeedInit = (isFar ? FarSpeed : NearSpeed).Roll();
        collectHeight = ArcHeight.Roll();
        Settle();
        Enabled = true;
    }

    public void ResetDrop()
    {
        Enabled = false;
        Settle();
        prt.Stop(clear: true);
        Node.Active = false;
    }

    /// <summary>What it does for the soldier on arrival. It is back in its pool by then.</summary>
    protected abstract void CollectDropAction();

    // Enabled only while it flies.
    protected override void OnFrame()
    {
        if (MainPlayer.Instance.IsDead)
            return;
        var goal = MainPlayer.Instance.PlayerPos;
        var collectSpeed = MathF.Max(startPos.DistanceTo(goal) / collectSpeedInit, float.Epsilon);
        collectLerp += TimeManager.UnscaledDeltaTime / collectSpeed;
        Node.Position =
            Maths.Lerp(startPos, goal, collectLerp)
            + Vector3.Up * (DropManager.Instance.DropCurve.At(collectLerp) * collectHeight);
        if (collectLerp < 1)
            return;
        ResetDrop();
        CollectDropAction();
    }

    void Settle()
    {
        rb.Stop();
        main_col.Enabled = trigger.Enabled = false;
    }

    void OnEntered(Collider visitor)
    {
        if (visitor.Node.Tag == Tags.Player && !MainPlayer.Instance.IsDead && Clock.Scale == 1)
            CollectDrop(finishCollect: false);
    }
}
