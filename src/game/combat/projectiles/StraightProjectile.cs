namespace Halvorine.Combat;

/// <summary>A projectile that flies in short straight segments, each found by a ray ahead of it.</summary>
public abstract class StraightProjectile : Projectile
{
    const float stopTime = 3.5f;

    readonly AttachedEffect speedAura = new();
    Vector3 startPos;
    float lerp;
    float segmentTime;
    float stopTimer;

    /// <summary>Metres a second, before loot and skills.</summary>
    public float ShootSpeedInit { get; init; } = 32;
    public float PushPower { get; init; }
    public SndBulletImpact sndBulletHit { get; init; }

    protected Vector3 shotDir { get; set; }
    protected Vector3 tarPos { get; set; }
    protected float shootSpeedFinal { get; set; }

    /// <summary>The target at which the current segment ends, if any.</summary>
    protected ITarget? myTarget { get; set; }

    /// <summary>The current segment ends at something that is no target.</summary>
    protected bool hasObstacle { get; set; }

    protected Vector3 curPos => Node.Position;

    /// <summary>The share of a segment after which the projectile acts on what it found, or looks ahead again.</summary>
    protected virtual float verifyDistance => myTarget is not null || hasObstacle ? 0.9f : 0.5f;

    protected abstract void HitShoot(ITarget target);

    protected abstract void HitObstacle();

    protected override void Advance(float delta)
    {
        if (!isShooting)
            return;
        lerp += segmentTime > 0 ? delta / segmentTime : 1;
        Node.Position = Maths.Lerp(startPos, tarPos, lerp);
        if (lerp >= verifyDistance)
            VerifyTarget();
        stopTimer += delta;
        if (isShooting && stopTimer > stopTime)
            ResetBullet();
    }

    protected override void Halt(bool clear)
    {
        base.Halt(clear);
        speedAura.Stop(clear);
        (myTarget, hasObstacle, stopTimer) = (null, false, 0);
    }

    /// <summary>Sets off as a bullet: with the spread on its direction, and the auras and speed that skills give.</summary>
    protected void FireAt(Vector3 target, float spread)
    {
        var distance = curPos.DistanceTo(target);
        shotDir = curPos.DirectionTo(target);
        if (spread > 0)
            shotDir = Spread.Scatter(shotDir, Spread.AtDistance(spread, distance), RandomType.gameRandom);
        tarPos = curPos + shotDir * distance;
        TakeOff(shotDir);
        ShowAttackAura();
        SetFinalSpeed();
    }

    /// <summary>Finds the first segment; a target at arm's length may lie behind the muzzle, where no ray would meet it.</summary>
    protected void FindFirstSegment(Vector3 target)
    {
        if (curPos.DistanceTo(target) < ShootingManager.VerifyOverlap)
            myTarget = NearestInReach();
        if (myTarget is null)
            LookAhead();
        else
            BeginSegment(tarPos);
    }

    protected ITarget? NearestInReach() => Blast.Nearest(curPos, ShootingManager.VerifyOverlap, TargetLayers);

    protected virtual void LookAhead()
    {
        if (!TryAimAtNextHit())
            FlyOn();
    }

    protected bool TryAimAtNextHit()
    {
        if (!Probe.Ray(curPos, shotDir, ShootingManager.VerifyDistance, HitLayers, out var hit))
            return false;
        myTarget = hit.Collider.Node.FindInParents<ITarget>();
        hasObstacle = myTarget is null;
        BeginSegment(hit.Point);
        return true;
    }

    protected void FlyOn()
    {
        (myTarget, hasObstacle) = (null, false);
        BeginSegment(curPos + shotDir * ShootingManager.VerifyDistance);
    }

    protected void BeginSegment(Vector3 end)
    {
        (startPos, tarPos, lerp) = (curPos, end, 0);
        RefreshShootSpeed();
    }

    protected void ShowImpact(Effect effect)
    {
        effect.Play(curPos);
        AudioManager.Instance.Play(sndBulletHit, curPos);
    }

    void RefreshShootSpeed() => segmentTime = startPos.DistanceTo(tarPos) / shootSpeedFinal;

    void VerifyTarget()
    {
        if (myTarget is { } target)
            HitShoot(target);
        else if (hasObstacle)
            HitObstacle();
        else
            LookAhead();
    }

    void SetFinalSpeed()
    {
        var speed = targetEnemy ? NumberCalculator.GetBulletSpeed(ShootSpeedInit) : ShootSpeedInit;
        if (!targetEnemy)
            SkillsManager.Instance.BulletSpeedDecrease(ref speed, speed);
        else if (SkillsManager.Instance.BulletSpeedIncrease(ref speed, speed) is >= 0 and var bulletSpeedType)
            speedAura.Follow(bulletSpeedType == 0 ? Effects.FastBulletTrail : Effects.FasterBulletTrail, Node);
        shootSpeedFinal = speed;
    }
}
