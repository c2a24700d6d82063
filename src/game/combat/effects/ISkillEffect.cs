namespace Halvorine.Combat;

/// <summary>An effect on the soldier that shows one of the equipped skills at work.</summary>
public interface ISkillEffect
{
    void PrepareEffect();
    void StartEffect();
    void StopEffect(bool clear);
}
