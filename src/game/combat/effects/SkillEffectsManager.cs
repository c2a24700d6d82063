/*
 * Holds the colours, materials and gradients that skill looks share, and plays one-off skill
 * effects. PlaySkillEffect handles the wave and the explosion, which also shoves the enemies
 * around it, while PlaySkillExtraAttack flashes on a target with an item from a pool. OnCreate
 * publishes Instance and fills that pool, so it has to run before a flash is played or stopped.
 * WeaponFullAttackEffect takes its flash colours from here, and EnemyCore its frost material.
 */
namespace Halvorine.Combat;

/// <summary>The effects of skills that act on enemies, and the colours and materials that all skill looks share.</summary>
public sealed class SkillEffectsManager : Component
{
    const int extraAttackMaxCount = 50;
    const float BlastRadius = 16;
    const float BlastPush = 20;
    const float StrongestExtraAttack = 0.6f;
    const float FlashTime = 0.5f;
    const float FlashHazeAlpha = 0.025f;
    static readonly (int Weakest, int Strongest) burstExtraAttackCount = (5, 20);

    /// <summary>
    /// Reused by each blast to avoid allocating; its length caps a blast at 32 colliders.
    /// </summary>
    readonly Collider[] hitColls = new Collider[32];
    Ring<ParticleItem> prtExtraAttackEffects = null!;

    public static SkillEffectsManager Instance { get; private set; } = null!;

    public Colour ColorWhite { get; init; } = Colour.White;
    public required Colour ColorDamagePlayer { get; init; }
    public required Colour ColorDamageEnemy { get; init; }
    public required Colour ColorExtraAttack { get; init; }
    public Material MatNone { get; init; } = Material.Character;
    public required Material MatFrost { get; init; }
    public required Material[] MatGloves { get; init; }
    public required Material[] MatShoes { get; init; }
    public required Func<Node> objExtraAttackEffect { get; init; }

    /// <summary>The colours at which a flash's particles begin and end, by the attack's strength.</summary>
    public required Gradient gradientExtraAttackBegin { get; init; }
    public required Gradient gradientExtraAttackEnd { get; init; }

    /// <summary>
    /// An extra_attack matches neither branch and does nothing here; its flash needs a target and a
    /// value, which PlaySkillExtraAttack takes.
    /// </summary>
    public void PlaySkillEffect(SkillEffectType type, Vector3 pos, Quaternion rot)
    {
        if (type == SkillEffectType.push_wave)
            Effects.PushWave.Play(pos, rot);
        else if (type == SkillEffectType.push_explosion)
            PushBlast(pos, rot);
    }

    public void PlaySkillExtraAttack(Node target, float value, SkinnedModel? skinnedMesh)
    {
        // Values from 0.6 up give full strength. A value of 0.3 gives 0.5, so the burst count is
        // 12.5 between 5 and 20, cut to 12.
        var strength = Maths.Clamp01(value / StrongestExtraAttack);
        var (begin, end) = (gradientExtraAttackBegin.At(strength), gradientExtraAttackEnd.At(strength));
        // A pooled item may carry the look of its last use, so gradient, colour, pose and mesh are
        // all set before Play.
        var flash = prtExtraAttackEffects.Next();
        flash.SetGradient(begin, end);
        flash.SetColor(Colour.Lerp(begin, end, 0.5f).WithAlpha(FlashHazeAlpha));
        (flash.Position, flash.Rotation) = (target.Position, target.Rotation);
        flash.SetSkinnedMesh(skinnedMesh);
        flash.Play(
            (int)Maths.Lerp(burstExtraAttackCount.Weakest, burstExtraAttackCount.Strongest, strength),
            FlashTime
        );
    }

    public void StopSkillEffects()
    {
        foreach (var flash in prtExtraAttackEffects.Made)
            flash.Stop(clear: true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        prtExtraAttackEffects = new(extraAttackMaxCount, () => Node.Add(objExtraAttackEffect()).Get<ParticleItem>());
        // Fills the pool now, so that flashes needn't build their particle items in the middle of
        // a fight.
        prtExtraAttackEffects.Fill();
    }

    void PushBlast(Vector3 pos, Quaternion rot)
    {
        Effects.PushBlast.Play(pos, rot);
        // The count that InSphere returns bounds the span, which keeps colliders left over from an
        // earlier blast out of the loop.
        foreach (
            var collider in hitColls.AsSpan(0, Probe.InSphere(pos, BlastRadius, LevelManager.layerEnemy, hitColls))
        )
        {
            // Colliders with no ITarget above them are skipped. BlastPush scales a direction, so
            // the push doesn't weaken towards the edge of the radius.
            if (collider.Node.FindInParents<ITarget>() is { } enemy)
                enemy.Push(pos.DirectionTo(enemy.HitPos()) * BlastPush);
        }
        CameraManager.Instance.CameraShake(1);
        AudioManager.Instance.Play(SndExplosion.grenade1, pos);
    }
}
