namespace Halvorine.Content;

/// <summary>Shows a pickup upright over its body, however that tumbles, turning and bobbing.</summary>
sealed class Hovering(Mesh mesh, float height, float scale = 1) : Decoration
{
    const float TurnRate = 150;
    const float Tilt = 28;
    static readonly Material Gleaming = Material.Character with { Pulses = true };
    static readonly Colour Shade = ((Colour)0x3A2460).WithAlpha(0.45f);

    float phase;

    public override void Draw(EffectCanvas canvas)
    {
        var time = Clock.Time + phase;
        var centre = Node.Position + Vector3.Up * (height + 0.05f * MathF.Sin(time * 4));
        // Leaning back, it shows its face to a camera that looks down.
        canvas.Mesh(
            mesh,
            Gleaming,
            Scale(scale) * Turn(time * TurnRate) * Turn(0, Tilt) * Move(centre),
            Colour.White,
            outlined: true
        );
        if (!Node.Get<Body>().IsResting)
            return;
        var radius = mesh.Bounds.Size.Length() * scale * 0.6f;
        canvas.Shade(
            Node.Position + Vector3.Down * (Pickups.BodyRadius - 0.03f),
            Vector3.Right * radius,
            Vector3.Forward * radius,
            Shade
        );
    }

    protected override void OnCreate() => phase = Jumble.At((uint)Node.SiblingIndex) * 10;
}
