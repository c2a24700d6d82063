namespace Halvorine.Engine.Graphics;

/// <summary>The streak of a shot, with a white core, behind a node that flies along its forward axis.</summary>
public sealed class Tracer(Colour colour, float length = 1.1f, float width = 0.19f) : Decoration
{
    const float EdgeWidth = 0.05f;

    /// <summary>The colour of an outline, if it has one.</summary>
    public Colour? Edge { get; init; }

    public override void Draw(EffectCanvas canvas)
    {
        // The tail ends at the node, so that it never sticks out behind the muzzle.
        Vector3 along = Node.Forward * length;
        Vector3 tail = Node.Position;
        canvas.Glow(tail + along * 0.75f, width * 3, colour with { A = 0.5f });
        if (Edge is { } edge)
        {
            Vector3 tip = tail + along + Node.Forward * (EdgeWidth * 2);
            canvas.Streak(tail, tip, width / 2 + EdgeWidth, edge, waist: 0.76f, tailAlpha: 0.6f);
        }
        canvas.Streak(tail, tail + along, width / 2, colour, waist: 0.82f, tailAlpha: Edge is null ? 0.45f : 1);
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
