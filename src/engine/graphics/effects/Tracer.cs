namespace Halvorine.Engine.Graphics;

/// <summary>The streak of a shot, with a white core, behind a node that flies along its forward axis.</summary>
public sealed class Tracer(Colour colour, float length = 1.1f, float width = 0.19f) : Decoration
{
    public override void Draw(EffectCanvas canvas)
    {
        // The tail ends at the node, so that it never sticks out behind the muzzle.
        Vector3 along = Node.Forward * length;
        Vector3 tail = Node.Position;
        canvas.Glow(tail + along * 0.75f, width * 3, colour with { A = 0.5f });
        canvas.Streak(tail, tail + along, width / 2, colour, waist: 0.82f, tailAlpha: 0.45f);
        canvas.Streak(
            tail + along * 0.4f,
            tail + along * 0.95f,
            width * 0.21f,
            Colour.White,
            waist: 0.8f,
            tailAlpha: 0.5f
        );
    }
}
