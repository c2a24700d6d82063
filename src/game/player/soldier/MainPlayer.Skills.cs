/*
 * Runs the skills that fire on lost health, the rage that replaces a death, and the damping of
 * pushes. BeginSkills turns the active skills into damage thresholds and durations;
 * OnHealthChanged adds up the run's damage and starts what is due. StepTimedSkills ends each
 * effect when its TimedSkill runs out and sets the next threshold. The Session flags must change
 * together with the timers, since cancelling a timer does not clear its flag.
 */
namespace Halvorine.Player;

public partial class MainPlayer
{
    // The shares of his maximum hit points that he must lose, over the run, before each skill fires again.
    const double PushBlastShare = 0.3;
    const double SlowMoShare = 0.45;
    const double InvincibilityShare = 0.5;
    const float SlowMoScale = 0.1f;
    const float SkillSeconds = 5;
    const float ExtensionSeconds = 3;

    readonly TimedSkill rage = new(Effects.Rage, RadialEffectType.rage, TextInfoType.rage);
    readonly TimedSkill invincibility = new(
        Effects.Invincibility,
        RadialEffectType.invincibility,
        TextInfoType.invincibility
    );
    readonly TimedSkill slowMo = new(Effects.SlowMotion, RadialEffectType.slowmo, TextInfoType.slowmo);
    ISkillEffect[] skillEffects = [];
    FasterMovementEffect[] fasterMovementEffects = [];
    PushDecreaseEffect pushDecreaseEffect = null!;

    // The run's damage at which each skill fires next; 0 without the skill.
    double pushExpValue;
    double invincibilityValue;
    double slowMoValue;
    float invincibilityTime;
    float slowMoTime;
    /// <summary>
    /// The part of a push that reaches him: 1 is all of it, 0 none.
    /// </summary>
    float pushDecrease = 1;
    bool isPushAdded;

    /// <summary>
    /// A threshold of 0 means that the skill is absent, so it must not count as reached.
    /// </summary>
    static bool IsDue(double threshold) => threshold > 0 && threshold <= Session.DamageReceived;

    /// <summary>
    /// Needs the new maximum health, so BeginPlayer sets the health first.
    /// </summary>
    void BeginSkills()
    {
        var slowMos = ActiveSkills.Count(EquipSkills.slow_mo_5_hp_45);
        slowMoValue = slowMos > 0 ? SlowMoShare * HealthMax : 0;
        // One base skill and two extensions give 5 + 2 * 3 = 11 seconds. Extensions alone do
        // nothing, because the threshold stays 0.
        slowMoTime = SkillSeconds * slowMos + ExtensionSeconds * ActiveSkills.Count(EquipSkills.slow_mo_add_3);

        var shields = ActiveSkills.Count(EquipSkills.invincibility_5_less_50);
        invincibilityValue = shields > 0 ? InvincibilityShare * HealthMax : 0;
        invincibilityTime =
            SkillSeconds * shields + ExtensionSeconds * ActiveSkills.Count(EquipSkills.invincibility_3_add);

        pushExpValue = ActiveSkills.Count(EquipSkills.push_explosion_when_30hp_loose) * PushBlastShare * HealthMax;
        // The 25 and 50 skills together leave 1 - 0.75 = 0.25 of a push. The floor at 0 stops
        // larger sums from turning it into a pull.
        pushDecrease = MathF.Max(
            1 - ActiveSkills.Sum((EquipSkills.less_player_push_25, 0.25f), (EquipSkills.less_player_push_50, 0.5f)),
            0
        );

        foreach (var effect in skillEffects)
            effect.PrepareEffect();
        foreach (var effect in fasterMovementEffects)
            effect.StartEffect();
    }

    void StopSkillEffects()
    {
        foreach (var effect in skillEffects)
            effect.StopEffect(false);
    }

    void OnHealthChanged(double value)
    {
        // Added before the checks, so the hit that crosses a threshold sets the skill off at once.
        // The checks are independent, and one hit may start several.
        Session.DamageReceived += value;
        Haptics.Instance.Play(Pulse.Medium);
        if (IsDead)
            return;
        if (IsDue(pushExpValue))
            BlastEnemiesAway();
        if (IsDue(invincibilityValue))
            BeginInvincibility();
        if (IsDue(slowMoValue))
            BeginSlowMo();
    }

    void BlastEnemiesAway()
    {
        // Counts on from the damage so far, not from the old threshold. With 100 maximum health
        // and a threshold of 30, a hit that takes the total from 20 to 50 fires once, and the next
        // blast is due at 80.
        pushExpValue = Session.DamageReceived + PushBlastShare * HealthMax;
        SkillEffectsManager.Instance.PlaySkillEffect(
            SkillEffectType.push_explosion,
            PlayerPos + Vector3.Up,
            Rotations.Along(Node.Forward)
        );
    }

    void BeginInvincibility()
    {
        Session.ActiveInvincibility = true;
        invincibility.Begin(this, invincibilityTime);
    }

    void BeginSlowMo()
    {
        SetSlowMo(true);
        slowMo.Begin(this, slowMoTime);
        AmbientManager.Instance.LowPass(true);
        CameraManager.Instance.SlowMoActivate(slowMoTime, SlowMoScale);
        weapon.ReloadWeapon(true);
    }

    /// <summary>
    /// Keeps the flag, the soldier's layer and the settings button in step; the button is hidden
    /// while slow motion lasts.
    /// </summary>
    void SetSlowMo(bool active)
    {
        Session.ActiveSlowMo = active;
        Node.Layer = active ? Layers.PlayerSlowMotion : Layers.Player;
        MenuGame.Instance.SettingButtonVisibility(!active);
    }

    /// <summary>The second life: one hit point, and no harm for a while.</summary>
    void BeginRage()
    {
        Session.RageLeft--;
        Session.ActiveRage = true;
        rage.Begin(this, Session.RageTime);
        weapon.ReloadWeapon(true);
        health.HealHealth(1, false);
    }

    void StepTimedSkills()
    {
        // Counted in unscaled time, so the slowed clock does not stretch its own effect; the other
        // two run on DeltaTime.
        if (slowMo.RunsOut(TimeManager.UnscaledDeltaTime, clearAura: false))
        {
            AmbientManager.Instance.LowPass(false);
            SetSlowMo(false);
            CollectNearDrops(NearCollectRadius);
            // Measured from the end of the effect, so damage taken during it does not count
            // towards the next. A total of 60 with 100 maximum health makes 105.
            slowMoValue = Session.DamageReceived + SlowMoShare * HealthMax;
        }
        if (invincibility.RunsOut(TimeManager.DeltaTime, clearAura: false))
        {
            Session.ActiveInvincibility = false;
            invincibilityValue = Session.DamageReceived + InvincibilityShare * HealthMax;
        }
        if (rage.RunsOut(TimeManager.DeltaTime, clearAura: true))
            Session.ActiveRage = false;
    }

    /// <summary>
    /// Cancelled timers do not report through RunsOut, so what StepTimedSkills would undo at the
    /// end is undone here.
    /// </summary>
    void ClearTimedSkills()
    {
        // Must be read before SetSlowMo clears the flag.
        if (Session.ActiveSlowMo)
            AmbientManager.Instance.LowPass(false);
        SetSlowMo(false);
        Session.ActiveRage = Session.ActiveInvincibility = false;
        rage.Cancel();
        invincibility.Cancel();
        slowMo.Cancel();
    }

    void OnPushAdded(Vector3 dir)
    {
        // Lets StepPush notice the end of the push, which the mover is asked about on each step.
        isPushAdded = true;
        if (pushDecrease < 1)
            pushDecreaseEffect.StartEffect();
        mover.Push(dir * pushDecrease);
    }

    void StepPush()
    {
        if (!isPushAdded || mover.HasPush())
            return;
        isPushAdded = false;
        pushDecreaseEffect.StopEffect(false);
    }
}
