/*
 * Picks a movement effect from the equipped skills in PrepareEffect, which StartEffect then makes
 * follow this node until StopEffect ends it. The reload effect has its own slot, so both can show
 * at once; ReloadEffect switches it, and StopEffect ends it too.
 */
namespace Halvorine.Combat;

/// <summary>The wind at the soldier's heels with a movement-speed skill.</summary>
public sealed class FasterMovementEffect : Component, ISkillEffect
{
    readonly AttachedEffect moving = new();
    readonly AttachedEffect reloading = new();
    Effect? movingEffect;
    bool hasReloadEffect;

    public void PrepareEffect()
    {
        StopEffect(clear: true);
        // The 20 skill is tested first and wins if both are equipped; with neither, null makes
        // StartEffect do nothing.
        movingEffect =
            ActiveSkills.Has(EquipSkills.movement_speed_20) ? Effects.GreatSpeed
            : ActiveSkills.Has(EquipSkills.movement_speed_15) ? Effects.Speed
            : null;
        hasReloadEffect = ActiveSkills.Has(EquipSkills.movement_speed_on_reload_30);
    }

    public void StartEffect()
    {
        if (movingEffect is { } effect)
            moving.Follow(effect, Node);
    }

    public void StopEffect(bool clear)
    {
        moving.Stop(clear);
        ReloadEffect(false);
    }

    public void ReloadEffect(bool value)
    {
        // Stopping needs no skill check, while a repeated true leaves a playing effect running
        // instead of restarting it.
        if (!value)
            reloading.Stop(clear: false);
        else if (hasReloadEffect && !reloading.IsPlaying)
            reloading.Follow(Effects.SpeedOnReload, Node);
    }
}
