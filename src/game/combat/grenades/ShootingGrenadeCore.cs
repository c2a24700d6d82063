/*
 * Carries the flight, fuse and explosion that thrown grenades share, while subclasses adjust the
 * fuse, the camera shake and the two special hooks. Launch resets the fuse and sets the radius
 * share, Advance counts the time, and HitShoot retires the grenade and strikes around it. The base
 * radius comes from SpecialValue, so that has to be called before the explosion.
 */
namespace Halvorine.Combat;

/// <summary>A thrown grenade: it explodes when its fuse has burnt down, or on contact if it has none.</summary>
public abstract class ShootingGrenadeCore : ThrownProjectile
{
    static readonly MinMaxPair Spin = new(-45, 45);

    readonly Action<ITarget> specialTargetAction;
    float expRadiusInit;
    float expTimer;
    float flightTime;

    /// <summary>
    /// Creating the delegate once spares an allocation per blast, and it still calls the subclass's
    /// override.
    /// </summary>
    protected ShootingGrenadeCore() => specialTargetAction = SpecialTargetAction;

    public float pushPower { get; init; } = 1;
    public required Effect prtExp { get; init; }
    public required SndExplosion sndExpType { get; init; }

    /// <summary>The fuse, in seconds.</summary>
    protected virtual float? expDelay => 2.5f;
    protected virtual float shakeDecrease => 1;

    /// <summary>The share by which skills have changed the radius.</summary>
    protected float expRadiusIncrease { get; set; }

    public override void SpecialValue(double value) => expRadiusInit = (float)value;

    protected virtual void ShootBulletSpecial() { }

    protected virtual void SpecialTargetAction(ITarget target) { }

    protected override void Launch(Vector3 target, Vector3 dir, float spread)
    {
        var landing = Spread.Scatter(target, spread, RandomType.lvlEnemies);
        expTimer = 0;
        // The share is negative for a grenade not aimed at enemies: a decrease of 0.2 gives a
        // scale of 0.8 in HitShoot.
        expRadiusIncrease = targetEnemy
            ? NumberCalculator.GetExplosionRadiusIncrease()
            : -NumberCalculator.GetExplosionRadiusDecrease();
        // Comes after the radius share is set, so that an override can add to it or read it.
        ShootBulletSpecial();
        flightTime = FlightTime(landing, longest: 1);
        ThrowTo(landing + Vector3.Down * 0.5f, flightTime, new(Spin.Roll(), Spin.Roll(), Spin.Roll()));
    }

    protected override void Advance(float delta)
    {
        if (!isShooting)
            return;
        expTimer += delta;

        // It may cross water on its way, but once there it must not skid off the island.
        if (expTimer > flightTime)
            rb.BouncesOff = BouncesOff | LayerSet.Of(Layers.Fence);
        // With a null fuse this comparison is false, which leaves the explosion to OnContact.
        if (expTimer > expDelay)
            HitShoot();
    }

    protected override void OnContact()
    {
        if (expDelay is null)
            HitShoot();
    }

    protected virtual void HitShoot()
    {
        var (centre, scale) = (Node.Position, 1 + expRadiusIncrease);
        Retire();
        var blast = new Blast(centre, expRadiusInit * scale, Most: 16, Force: 80, pushPower)
        {
            AtEnemies = targetEnemy,
            Lift = 0.7f,
        };
        blast.Strike(finalAttack, attackChange, specialTargetAction);
        Blast.Shake(centre, shakeDecrease);
        ShowExplosion(sndExpType, prtExp, scale);
        if (expRadiusIncrease > 0)
            Effects.WiderBlast.PlayScaled(centre, scale);
        if (attackChange > 0)
            Effects.StrongerBlast.PlayScaled(centre, scale);
    }
}
