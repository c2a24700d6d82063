namespace Halvorine.Combat;

/// <summary>The one-off effects of skills.</summary>
public enum SkillEffectType
{
    push_wave,
    push_explosion,
    extra_attack,
}
