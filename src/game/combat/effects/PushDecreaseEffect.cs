namespace Halvorine.Combat;

/// <summary>The soldier digs in against a push, with a skill that lessens pushes.</summary>
public sealed class PushDecreaseEffect : Component, ISkillEffect
{
    AttachedEffect bracing = AttachedEffect.None;

    public void PrepareEffect()
    {
        StopEffect(clear: true);
        var skills = InventoryManager.Instance.activeSkills;
        bracing = new(
            skills.Contains(EquipSkills.less_player_push_50) ? SkillParticles.MuchLessPush
            : skills.Contains(EquipSkills.less_player_push_25) ? SkillParticles.LessPush
            : SkillParticles.None
        );
    }

    public void StartEffect() => bracing.Start(Node);

    public void StopEffect(bool clear) => bracing.Stop(clear);
}
