namespace Halvorine.Engine.Graphics;

/// <summary>A lamp. The few lights nearest to the middle of the picture shine on it.</summary>
public sealed class PointLight(Colour colour, float strength = 1.7f, float range = 3.8f) : Decoration
{
    /// <summary>The radius of the glow around the bulb.</summary>
    const float Halo = 1;

    public override void Draw(EffectCanvas canvas)
    {
        canvas.Glow(Node.Position, Halo, colour with { A = 0.8f });
        if (canvas.Lighting.Lamps > Lighting.DaytimeLamps)
            canvas.Light(Node.Position, colour, strength, range);
    }
}
