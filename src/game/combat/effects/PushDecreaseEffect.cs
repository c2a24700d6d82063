/*
 * Chooses one of two bracing effects by equipped skill in PrepareEffect, which must run before
 * StartEffect can show anything on the node.
 */
namespace Halvorine.Combat;

/// <summary>The soldier digs in against a push, with a skill that lessens pushes.</summary>
public sealed class PushDecreaseEffect : Component, ISkillEffect
{
    readonly AttachedEffect bracing = new();
    Effect? bracingEffect;

    public void PrepareEffect()
    {
        StopEffect(clear: true);
        // With both skills equipped the 50 one wins; null leaves StartEffect with nothing to play.
        bracingEffect =
            ActiveSkills.Has(EquipSkills.less_player_push_50) ? Effects.MuchLessPush
            : ActiveSkills.Has(EquipSkills.less_player_push_25) ? Effects.LessPush
            : null;
    }

    public void StartEffect()
    {
        if (bracingEffect is { } effect)
            bracing.Follow(effect, Node);
    }

    public void StopEffect(bool clear) => bracing.Stop(clear);
}
