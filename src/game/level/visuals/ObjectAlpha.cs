/*
 * Eases the opacity of a set of renderers towards a target, and runs only while a fade is under
 * way. HideObject and ShowObject set the target and speed and enable it; OnFrame disables it on
 * arrival. PrepareObjAlpha has to supply the renderers first.
 */
namespace Halvorine.Levels;

/// <summary>Scenery that fades while it hides the soldier.</summary>
public sealed class ObjectAlpha : Component
{
    const float HiddenAlpha = 0.1f;
    const float HideSpeed = 10;
    const float ShowSpeed = 15;
    const float Reached = 0.01f;

    MeshRenderer[] rends = [];
    float curAlpha = 1;
    float tarAlpha;
    float lerpSpeed;

    public ObjectAlpha() => Enabled = false;

    /// <summary>It stood in the way at the last check.</summary>
    public bool IsActive { get; set; }

    public void PrepareObjAlpha(MeshRenderer[] hideRends) => (rends, curAlpha) = (hideRends, 1);

    public void HideObject() => (lerpSpeed, tarAlpha, Enabled) = (HideSpeed, HiddenAlpha, true);

    public void ShowObject() => (lerpSpeed, tarAlpha, Enabled) = (ShowSpeed, 1, true);

    protected override void OnFrame()
    {
        curAlpha = Maths.Lerp(curAlpha, tarAlpha, lerpSpeed * TimeManager.DeltaTime);
        // Easing only nears its target, so the last 0.01 is snapped, and the loop below still
        // writes the exact value.
        if (MathF.Abs(curAlpha - tarAlpha) < Reached)
            (curAlpha, Enabled) = (tarAlpha, false);
        foreach (var rend in rends)
            rend.Opacity = curAlpha;
    }
}
