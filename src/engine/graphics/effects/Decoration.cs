namespace Halvorine.Engine.Graphics;

/// <summary>Something drawn afresh each frame from flat, unlit shapes: a beam, a ring, a glow, a barrier.</summary>
public abstract class Decoration : Visual
{
    /// <summary>Called only when there is a picture, so it must not change the game.</summary>
    public abstract void Draw(EffectCanvas canvas);
}
