/*
 * Runs the soldier's throws as a timed cycle in OnFrame: throwTimer counts up to throwDelay,
 * FindTarget picks an enemy, ThrowGrenade starts the animation, and Fire releases the projectiles
 * a moment later. PrepareGrenade must run before ApplyNewGrenade, which hangs its models on the
 * markers found there, and StartShooting does nothing until a row has been applied. One model sits
 * on the body and one in the hand, and a throw swaps which of them is shown.
 */
namespace Halvorine.Combat;

/// <summary>Throws the soldier's grenade, by itself, at the nearest enemy in reach.</summary>
public sealed class GrenadeLogic : Component
{
    const int ThrowLayer = 2;
    const float ThrowAnimationTime = 0.5f;
    const float throwFireDelay = 0.3f;
    const float SearchInterval = 0.5f;
    const float heightAimCheck = 5;

    /// <summary>
    /// Reused by every search to avoid an allocation; at most 64 colliders fit.
    /// </summary>
    readonly Collider[] overlapColl = new Collider[64];
    Animator anim = null!;
    WeaponLogic gun = null!;
    GrenadePos myGrenadePos = null!;
    GrenadeThrowPos myGrenadeThrowPos = null!;
    GrenadeData? row;
    Node? obj_grenade;
    Node? obj_grenade_hand;
    ShootingType shootingType;
    int grenadeID;
    int countAmount;
    ITarget? myTarget;
    Vector3 findTargetPos;
    double grenadeDamage;
    float throwTimer;
    float throwDelay;

    // Time since the throw animation began.
    float throwFireTimer;
    bool isShooting;
    bool fireDelay;
    bool isAnimating;

    public void PrepareGrenade()
    {
        anim = Node.FindInChildren<Animator>()!;
        gun = Node.Get<WeaponLogic>();
        myGrenadePos = Node.FindInChildren<GrenadePos>(includeInactive: true)!;
        myGrenadeThrowPos = Node.FindInChildren<GrenadeThrowPos>(includeInactive: true)!;
    }

    /// <param name="wType">0 for a general grenade, 1 for a special one.</param>
    public void ApplyNewGrenade(int wID, int wType)
    {
        DestroyModels();
        grenadeID = wID;
        shootingType = wType == 0 ? ShootingType.player_grenade_gen : ShootingType.player_grenade_spec;
        row = WeaponManager.Instance.Grenades[wType].data[wID];
        obj_grenade = myGrenadePos.GrenadeTransform.Add(row.obj_grenade());
        // The hand model starts inactive because the body model is the one on show until a throw
        // begins.
        obj_grenade_hand = myGrenadeThrowPos.ThrowTransform.Add(row.obj_grenade().Inactive());
        // The skill replaces the row's count instead of adding to it. The result stands until the
        // next ApplyNewGrenade, while UpdateGrenade refreshes only damage and delay.
        countAmount = ActiveSkills.Has(EquipSkills.throw_3_at_once) ? 3 : Math.Max(row.count_amount, 1);
        UpdateGrenade();
    }

    public void RemoveGrenade()
    {
        StopShooting();
        DestroyModels();
        row = null;
    }

    public void UpdateGrenade()
    {
        if (row is null)
            return;
        UpdateAttack();
        UpdateThrowTimer(row);
    }

    /// <summary>Starts throwing, if there is a grenade; the first throw is due at once.</summary>
    public void StartShooting()
    {
        if (row is null)
            return;
        isShooting = true;
        UpdateThrowTimer(row);
        // A full timer passes the test in OnFrame as soon as any time has elapsed, so the first
        // search does not wait out the delay.
        throwTimer = throwDelay;
    }

    public void StopShooting()
    {
        // A throw stopped before its release puts the grenade back on the body, and nothing is
        // fired.
        if (fireDelay)
            HoldGrenade(inHand: false);
        isShooting = fireDelay = false;
        myTarget = null;
        EndAnimation();
    }

    public void GrenadeVisibility(bool value)
    {
        obj_grenade?.Active = value;
        if (!value)
            GrenadeHandVisibility(false);
    }

    public void GrenadeHandVisibility(bool value) => obj_grenade_hand?.Active = value;

    protected override void OnFrame()
    {
        var delta = TimeManager.UnscaledDeltaTime;
        if (!isShooting || row is null)
            return;
        throwFireTimer += delta;
        if (isAnimating && throwFireTimer >= ThrowAnimationTime)
            EndAnimation();

        // While a release is pending, throwTimer stands still, so the delay counts from the
        // release: with a delay of 4 seconds, throws come about 4.3 seconds apart.
        if (fireDelay)
        {
            if (throwFireTimer > throwFireDelay)
                Fire(row);
        }
        else if ((throwTimer += delta) > throwDelay)
        {
            var found = FindTarget(row.throw_distance);
            // A failed search sets the timer half a second short of the delay, for example to 3.5
            // out of 4, so the search is not repeated every frame.
            throwTimer = found ? 0 : throwDelay - SearchInterval;
            // The search is centred on the soldier, but this distance runs from the grenade's own
            // marker to the hit point, so a target at the edge can pass the one and fail the
            // other.
            if (found && obj_grenade!.Get<GrenadeObject>().MyPos.DistanceTo(findTargetPos) <= row.throw_distance)
                ThrowGrenade();
        }
    }

    void UpdateAttack() => grenadeDamage = NumberCalculator.GetPlayerAttack(false);

    /// <summary>
    /// The summed shares shorten the delay: with 0.25 and 0.35 both counted, 4 seconds become 1.6.
    /// </summary>
    void UpdateThrowTimer(GrenadeData grenade) =>
        throwDelay =
            grenade.throw_delay
            * (1 - ActiveSkills.Sum((EquipSkills.grenade_rate_25, 0.25f), (EquipSkills.grenade_rate_35, 0.35f)));

    /// <summary>
    /// Sets myTarget and findTargetPos together, and only on success; after a failure both keep
    /// their earlier values, which Fire relies on.
    /// </summary>
    bool FindTarget(float throwDistance)
    {
        var soldier = MainPlayer.Instance.PlayerPos;
        var found = overlapColl.AsSpan(0, Probe.InSphere(soldier, throwDistance, LevelManager.layerEnemy, overlapColl));
        if (found.IsEmpty)
            return false;

        // The first collider is the fallback. Distances are taken from the gun to each node, so
        // even a collider that touches the sphere may lie beyond the starting limit.
        var (nearest, enmDist) = (found[0], throwDistance + 1);
        foreach (var collider in found)
            if (collider.Node.Position.DistanceTo(gun.ShootPos) is var distance && distance < enmDist)
                (nearest, enmDist) = (collider, distance);

        if (nearest.Node.FindInParents<ITarget>() is not { } target || !CanReach(soldier, target))
            return false;
        (myTarget, findTargetPos) = (target, target.HitPos());
        return true;
    }

    // A grenade can be lobbed over a wall that hides the target from the hip but not from above the head.
    static bool CanReach(Vector3 soldier, ITarget target) =>
        MathF.Abs(soldier.Y - target.TargetTransform().Position.Y) <= heightAimCheck
        && (
            !Probe.Blocked(soldier + Vector3.Up, target.HitPos(), LevelManager.layerObstacles)
            || !Probe.Blocked(soldier + Vector3.Up * 2.5f, target.HitPos(), LevelManager.layerObstacles)
        );

    void ThrowGrenade()
    {
        anim.SetLayerWeight(ThrowLayer, 1);
        anim.Play("gr_throw", ThrowLayer, 0);
        HoldGrenade(inHand: true);
        // This one clock times both the release at 0.3 seconds and the end of the animation at
        // 0.5.
        throwFireTimer = 0;
        fireDelay = isAnimating = true;
    }

    void Fire(GrenadeData grenade)
    {
        fireDelay = false;
        // The target may have died since the throw began. If no other is found, the grenade still
        // flies to the last position stored.
        if (myTarget?.IsDead() ?? true)
            FindTarget(grenade.throw_distance);
        AudioManager.Instance.Play(SndPlayer.throwGrenade);
        HoldGrenade(inHand: false);

        var bonus = NumberCalculator.AddPlayerAttackGrenadePercent(
            ActiveSkills.Sum((EquipSkills.explosion_attack_25, 0.25f))
        );
        // The bonus as a share of the base damage: 25 on top of 100 gives 0.25. A base of 0 gives
        // 0 and avoids the division.
        var attackIncrease = grenadeDamage > 0 ? (float)(bonus / grenadeDamage) : 0;
        for (var i = 0; i < countAmount; i++)
            ShootingManager.Instance.ShootBullet(
                shootingType,
                grenadeID,
                Spread.Jitter(myGrenadeThrowPos.ThrowPos, grenade.shoot_offset),
                findTargetPos,
                Vector3.Zero,
                grenadeDamage + bonus,
                grenade.throw_offset,
                grenade.explosion_radius,
                attackIncrease
            );
    }

    void HoldGrenade(bool inHand)
    {
        GrenadeVisibility(!inHand);
        GrenadeHandVisibility(inHand);
    }

    void EndAnimation()
    {
        if (isAnimating)
            anim.SetLayerWeight(ThrowLayer, 0);
        isAnimating = false;
    }

    void DestroyModels()
    {
        obj_grenade?.Destroy();
        obj_grenade_hand?.Destroy();
        obj_grenade = obj_grenade_hand = null;
    }
}
