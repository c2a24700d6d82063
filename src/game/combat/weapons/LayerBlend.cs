/*
 * Moves one animator layer's weight towards the value last given to To, a little on each Step, and
 * rests once progress reaches 1.
 */
namespace Halvorine.Combat;

/// <summary>Eases the weight of one animator layer.</summary>
public sealed class LayerBlend(Animator anim, int layer, float lerpSpeed)
{
    float target;
    float progress = 1;

    public void To(float weight) => (target, progress) = (weight, 0);

    public void Step(float delta)
    {
        if (progress >= 1)
            return;
        progress += lerpSpeed * delta;
        anim.SetLayerWeight(layer, Maths.Lerp(anim.GetLayerWeight(layer), target, progress));
    }
}
