namespace Halvorine.Combat;

/// <summary>The wind at the soldier's heels with a movement-speed skill.</summary>
public sealed class FasterMovementEffect : Component, ISkillEffect
{
    AttachedEffect moving = AttachedEffect.None;
    AttachedEffect reloading = AttachedEffect.None;

    public void PrepareEffect()
    {
        moving.Stop(clear: true);
        ReloadEffect(false);
        var skills = InventoryManager.Instance.activeSkills;
        moving = new(
            skills.Contains(EquipSkills.movement_speed_20) ? SkillParticles.GreatSpeed
            : skills.Contains(EquipSkills.movement_speed_15) ? SkillParticles.Speed
            : SkillParticles.None
        );
        reloading = new(skills.Contains(EquipSkills.movement_speed_on_reload_30) ? SkillParticles.SpeedOnReload : SkillParticles.None);
    }

    public void StartEffect() => moving.Start(Node);

    public void StopEffect(bool clear)
    {
        moving.Stop(clear);
        ReloadEffect(false);
    }

    public void ReloadEffect(bool value)
    {
        if (!value)
            reloading.Stop(clear: false);
        else if (!reloading.IsPlaying)
            reloading.Start(Node);
    }
}
