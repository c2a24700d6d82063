namespace Halvorine.Engine.Animation;

/// <summary>What a state plays: a clip, or a blend of motions steered by parameters.</summary>
public interface IMotion
{
    void Gather(AnimatorValues values, float weight, ClipMix mix);
}
