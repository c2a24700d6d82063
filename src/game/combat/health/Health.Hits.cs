/*
 * Applies hits, pushes and special actions to Health, all of which are ignored while isActive is
 * false. Damage varies the amount, lets HitPlayer or HitEnemy settle the final value, lowers
 * CurrentHP and calls Die when nothing is left. Owners learn of the outcome through events, with
 * OnDead raised before OnHealthChanged when a hit kills.
 */
namespace Halvorine.Combat;

public sealed partial class Health
{
    const double Spread = 0.05;
    const double LeastDamage = 1;
    const double InstakillHeal = 0.05;
    const float KnockBackPower = 7;
    const int MostArmourSparks = 10;

    /// <summary>A fire ticks faster than a flash fades, so a full one would bleach the figure for as long as it burns.</summary>
    const float BurnFlash = 0.3f;

    static bool PlayerIsImmune =>
        SessionData.data
            is { ActiveInvincibility: true }
                or { ReloadProtect: true }
                or { ActiveRage: true }
                or { ActiveSlowMo: true };

    public void Damage(double damagePoints, DamageType damageType, Vector3 dir, float attackChange)
    {
        if (!isActive || isRetainHP)
            return;

        SetFlash(damageType == DamageType.dynamic ? BurnFlash : 1);
        // Varies the hit by up to 5 percent either way, so 100 becomes 95 to 105.
        var damage =
            damagePoints
            + RandomManager.GetRandom(RandomType.gameRandom, -damagePoints * Spread, damagePoints * Spread);
        // Some hits have no direction, such as the ticks of a fire, which pass zero; the effects
        // and OnDead need one, so the figure's backward direction stands in.
        if (dir.LengthSquared() < 1e-10f)
            dir = -Node.Forward;
        // An immune soldier still flashes and shows a 0, but loses nothing and raises no event.
        if (isPlayer && PlayerIsImmune)
        {
            Effects.ImmuneHit.Play(HitPos(), Rotations.Along(dir));
            ShowNumber(DamageType.generic, 0);
            return;
        }

        var value = isPlayer ? HitPlayer(damage, dir, attackChange) : HitEnemy(damage, dir, attackChange);
        ShowNumber(attackChange == ITarget.DoubledAttack ? DamageType.huge : damageType, value);
        CurrentHP -= value;
        // Both hit methods return at least 1 for an ordinary hit, so a value of 0 can only be an
        // instant kill, which has to reach Die although CurrentHP is unchanged.
        if (value == 0 || IsDead())
            Die(dir, value, attackChange);

        // An enemy gets its bar with the first hit that it survives; one killed outright never
        // shows any.
        if (healthBarID == None && !IsDead())
            ActivateHealthBar();
        UpdateHealthBar();
        OnHealthChanged?.Invoke(value);
    }

    public void Push(Vector3 dir)
    {
        if (!isActive)
            return;

        if (!isPlayer && RandomManager.GetChance(ChanceType.knock_back))
        {
            // Keeps only the direction of the push and gives it a fixed length of 7.
            dir = dir.Normalised * KnockBackPower;
            SkillEffectsManager.Instance.PlaySkillEffect(
                SkillEffectType.push_wave,
                Node.Position,
                Rotations.Along(dir)
            );
        }
        OnPushAdded?.Invoke(dir);
    }

    public void SpecAction(SpecTargetActions action, double value1, double value2)
    {
        if (!isActive)
            return;

        // A target that already burns only has its burn time restarted; the new duration and
        // damage are dropped, and no second fire is taken from the pool.
        if (action == SpecTargetActions.stun)
            OnStunAction?.Invoke();
        else if (action == SpecTargetActions.frost)
            OnFrostAction?.Invoke((float)value1);
        else if (IsFiring)
            FireTargetLogic.Instance.ResetFireTimer(fireID);
        else
            fireID = FireTargetLogic.Instance.ShowFire(
                this,
                (float)value1,
                value2,
                isPlayer ? DamageType.player : DamageType.dynamic
            );
    }

    double HitPlayer(double damage, Vector3 dir, float attackChange)
    {
        // The number of sparks grows with attackChange: 0.5 gives 5.5, cut to 5.
        if (attackChange > 0)
            Effects.ArmourSparks.Burst(
                HitPos(),
                Rotations.Along(dir),
                (int)Maths.Lerp(1, MostArmourSparks, attackChange)
            );
        // Protection cannot cancel a hit: 10 damage against a protection of 15 still costs 1.
        return Math.Max(damage - HealthProtection, LeastDamage);
    }

    /// <summary>Answers 0 for an instant kill.</summary>
    double HitEnemy(double damage, Vector3 dir, float attackChange)
    {
        var isInstakill = RandomManager.GetChance(ChanceType.instakill);
        if (isInstakill && ActiveSkills.Has(EquipSkills.heal_on_every_instakill_5))
            MainPlayer.Instance.HealPlayer(MainPlayer.Instance.HealthMax * InstakillHeal, false);

        Effects.TargetHit.Play(HitPos(), Rotations.Along(dir));
        if (attackChange > 0)
            SkillEffectsManager.Instance.PlaySkillExtraAttack(Node, attackChange, SkinnedMesh);
        return isInstakill ? 0 : Math.Max(damage, LeastDamage);
    }

    void Die(Vector3 dir, double value, float attackChange)
    {
        // Set before the events, so that listeners find the target dead and an overshoot does not
        // leave a negative amount.
        CurrentHP = 0;
        OnDead?.Invoke(dir);
        if (isEnemy)
            SkillsManager.Instance.ExplodeOnEnemyDead(Node.Position, value, attackChange);
        // Frees the fire at once, or it would go on ticking on the dead target until its time ran
        // out.
        if (IsFiring)
            FireTargetLogic.Instance.ResetFire(fireID);
    }
}
