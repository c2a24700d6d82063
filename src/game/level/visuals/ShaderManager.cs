/*
 * Sets the scene's fog and drives its Pulse value back and forth between about 1 and 1.25. Each
 * frame eases towards the current target, and RefreshLineHighlight swaps target and speed on
 * coming within 0.05.
 */
namespace Halvorine.Levels;

/// <summary>Swings the brightness of the materials that pulse: up slowly, down fast.</summary>
public sealed class ShaderManager : Component
{
    const float maxHighlight = 1.25f;
    const float RiseSpeed = 2.5f;
    const float FallSpeed = 5;
    const float Reached = 0.05f;
    const int FogStart = 100;
    const int FirstFogEnd = 256;

    float curLine;
    float tarLine;
    float highlightSpeed;

    static Lighting Lighting => RenderScene.Instance.Lighting;

    public void SetFog(int value) => (Lighting.FogStart, Lighting.FogEnd) = (FogStart, value);

    public void RefreshLineHighlight()
    {
        // Both values start at 0, so the call in OnCreate already passes this test and picks the
        // rise to 1.25.
        if (MathF.Abs(curLine - tarLine) < Reached)
            (tarLine, highlightSpeed) = tarLine == maxHighlight ? (1, FallSpeed) : (maxHighlight, RiseSpeed);
    }

    protected override void OnCreate()
    {
        SetFog(FirstFogEnd);
        RefreshLineHighlight();
    }

    protected override void OnFrame()
    {
        curLine = Maths.Lerp(curLine, tarLine, highlightSpeed * Clock.Delta);
        RefreshLineHighlight();
        Lighting.Pulse = curLine;
    }
}
