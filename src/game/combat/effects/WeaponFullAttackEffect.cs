/*
 * Drives the gun's highlight and particles for a full-health glow, a standing glow and the short
 * flash of an extra attack. PrepareEffect caches which skills are equipped, and the Refresh
 * methods compare the wanted state with the current one and switch only on a change. Full health
 * takes precedence over standing, and either glow holds back the flash. The setters mirror both
 * states into SessionData, and every change of the gun's colour goes through Highlight.
 */
namespace Halvorine.Combat;

/// <summary>The gun's glow while a full-health or standing attack skill holds, and its flash at an extra attack.</summary>
public sealed class WeaponFullAttackEffect : Component, ISkillEffect
{
    const double FullHealth = 100;
    const float NormalPower = 1.25f;
    const float GlowPower = 12;
    const float FlashPower = 10;
    const float damageHighlightDelay = 0.3f;

    /// <summary>How much of the gun's own colour the strongest glow covers.</summary>
    const float GlowCover = 0.55f;

    MeshRenderer? weapon;
    bool hasFullHPAttackEffect;
    bool hasStayAttackEffect;
    bool fullAttackEffect;
    bool stayAttackEffect;
    float damageHighlightTimer;

    public required ParticleItem prtFullAttack { get; init; }
    public required ParticleItem prtStayAttack { get; init; }
    public required ParticleItem prtExtraAttack { get; init; }
    public required Colour colorFullAttack { get; init; }
    public required Colour colorStayAttack { get; init; }

    bool IsGlowing => fullAttackEffect || stayAttackEffect;

    public void PrepareEffect()
    {
        hasFullHPAttackEffect =
            ActiveSkills.Has(EquipSkills.more_attack_at_full_hp_15)
            || ActiveSkills.Has(EquipSkills.more_attack_at_full_hp_20)
            || ActiveSkills.Has(EquipSkills.more_attack_at_full_hp_25);
        hasStayAttackEffect =
            ActiveSkills.Has(EquipSkills.more_attack_when_stay_15)
            || ActiveSkills.Has(EquipSkills.more_attack_when_stay_25);
    }

    /// <summary>
    /// Nothing to start: the glows depend on health and standing, which the Refresh methods check.
    /// </summary>
    public void StartEffect() { }

    public void StopEffect(bool clear)
    {
        SetFullAttack(false);
        SetStayAttack(false);
    }

    /// <summary>
    /// A null rend leaves Highlight with nothing to colour. Both glows end up off, so a Refresh
    /// call has to light the new gun.
    /// </summary>
    public void ApplyMeshRenderer(MeshRenderer? rend)
    {
        weapon = rend;
        foreach (var particles in (ReadOnlySpan<ParticleItem>)[prtFullAttack, prtStayAttack, prtExtraAttack])
            particles.SetSkinnedMesh(rend);
        StopEffect(clear: true);
    }

    public void RefreshFullAttackEffect()
    {
        var wanted = hasFullHPAttackEffect && MainPlayer.Instance.HealthPercent >= FullHealth;
        if (wanted == fullAttackEffect)
            return;
        SetFullAttack(wanted);
        // Each change here affects the other glow: full health puts the standing glow out, and
        // losing it may let that glow return.
        RefreshStayAttackEffect();
    }

    public void RefreshStayAttackEffect()
    {
        var wanted = !fullAttackEffect && hasStayAttackEffect && SessionData.data.PlayerStays;
        if (wanted != stayAttackEffect)
            SetStayAttack(wanted);
    }

    public void ExtraAttackEffect()
    {
        // Without this check the timer would be set but held by OnFrame during the glow, and the
        // flash would show late, once the glow ended.
        if (IsGlowing)
            return;
        prtExtraAttack.Play(0);
        damageHighlightTimer = damageHighlightDelay;
    }

    protected override void OnFrame()
    {
        if (IsGlowing || damageHighlightTimer <= 0)
            return;
        damageHighlightTimer -= TimeManager.UnscaledDeltaTime;
        // Runs from 0 to 1 over 0.3 seconds of unscaled time. With 0.15 left it is 0.5, which
        // gives a power of 5.625 and a colour halfway to white.
        var elapsed = 1 - damageHighlightTimer / damageHighlightDelay;
        var colours = SkillEffectsManager.Instance;
        Highlight(
            Maths.Lerp(FlashPower, NormalPower, elapsed),
            Colour.Lerp(colours.ColorExtraAttack, colours.ColorWhite, elapsed)
        );
    }

    void SetFullAttack(bool value)
    {
        SessionData.data.FullAttackEffect = fullAttackEffect = value;
        ShowGlow(prtFullAttack, value);
    }

    void SetStayAttack(bool value)
    {
        SessionData.data.StayAttackEffect = stayAttackEffect = value;
        ShowGlow(prtStayAttack, value);
    }

    void ShowGlow(ParticleItem particles, bool value)
    {
        if (value)
            particles.Play(0);
        else
            particles.Stop(clear: false);
        // Reads the state fields, so the setters assign them before calling. With no glow left,
        // NormalPower brings the alpha to 0 and the colour chosen no longer matters.
        Highlight(IsGlowing ? GlowPower : NormalPower, fullAttackEffect ? colorFullAttack : colorStayAttack);
    }

    /// <summary>
    /// Maps power to alpha: 1.25 gives 0, the flash's 10 about 0.45 and the glow's 12 the full
    /// 0.55. Without a gun it does nothing.
    /// </summary>
    void Highlight(float power, Colour colour) =>
        weapon?.Highlight = colour.WithAlpha(GlowCover * Maths.InverseLerp(NormalPower, GlowPower, power));
}
