/*
 * Burns one target at a time: ShowFire binds it and starts the flames, OnFrame follows it and
 * deals the ticks, and HideFire lets it go. A null myTarget means that the fire is idle.
 * ResetTimer prolongs the burn without disturbing the rhythm of the ticks, which has its own
 * timer.
 */
namespace Halvorine.Combat;

/// <summary>A fire that follows a target and hurts it in ticks.</summary>
public sealed class FireTarget : Component
{
    const float damageDelay = 0.15f;
    const float FlameLift = 0.1f;

    /// <summary>The flames are made for a figure that is hit at this height, and grow for larger ones.</summary>
    const float SoldierHitHeight = 1.1f;

    ParticleItem prt_fire = null!;
    ITarget? myTarget;
    double fireAttack;
    DamageType myDamageType;
    float timeFire;
    float timer;
    float damageTimer;

    public bool Burns(ITarget target) => myTarget == target;

    public void ShowFire(ITarget target, float time, double attack, DamageType dmg_type)
    {
        (myTarget, timeFire, fireAttack, myDamageType) = (target, time, attack, dmg_type);
        timer = damageTimer = 0;
        Node.Position = target.TargetTransform().Position;
        // Uses the position set just above: a target hit 2.2 above its origin gets flames of scale
        // 2.
        Node.LocalScale = new Vector3((target.HitPos().Y - Node.Position.Y) / SoldierHitHeight);
        prt_fire.Play(0f);
    }

    public void ResetTimer() => timer = 0;

    public void HideFire()
    {
        myTarget = null;
        prt_fire.Stop(false);
    }

    protected override void OnCreate() => prt_fire = Node.FindInChildren<ParticleItem>()!;

    protected override void OnFrame()
    {
        // The local copy is needed because a tick can kill the target, whose Health then calls
        // HideFire and clears myTarget before this method ends.
        if (myTarget is not { } target)
            return;

        timer += TimeManager.DeltaTime;
        damageTimer += TimeManager.DeltaTime;
        if (damageTimer > damageDelay)
        {
            damageTimer = 0;
            target.Damage(fireAttack, myDamageType, Vector3.Zero, 0);
        }
        if (timer > timeFire)
            HideFire();
        Node.Position = target.TargetTransform().Position + Vector3.Up * FlameLift;
    }
}
