namespace Halvorine.Engine.Graphics;

/// <summary>A soft patch of shade in its node's level plane: a shadow that needs no shadow map.</summary>
public sealed class BlobShadow : Decoration
{
    const float Radius = 0.85f;
    const float Lift = 0.03f;
    const float LongestStretch = 1.1f;
    static readonly Colour Shade = 0x3A2460;

    public float Alpha { get; set; }

    /// <summary>How far below its node the ground lies; with none in reach, nothing is drawn.</summary>
    public float? Drop { get; set; } = 0;

    /// <summary>Above 0, a standing figure's shade is drawn out along the sun's rays as well.</summary>
    public float FigureHeight { get; init; }

    /// <summary>The colour of a ring around it that picks its owner out of a crowd.</summary>
    public Colour? Marking { get; init; }

    public override void Draw(EffectCanvas canvas)
    {
        if (Drop is not { } drop)
            return;
        var scale = Node.Scale.X;
        var feet = Node.Position + Vector3.Up * (Lift - drop);
        canvas.Shade(feet, Node.Right * Radius * scale, Node.Forward * Radius * scale, Shade.WithAlpha(Alpha * 1.5f));
        if (Marking is { } marking)
            Mark(canvas, feet, marking.WithAlpha(Maths.Clamp01(Alpha * 2)));
        if (FigureHeight <= 0)
            return;

        var sun = canvas.Lighting.TowardsSun;
        var cast = (-sun.Flat / sun.Y).Limited(LongestStretch).OnPlane(Node.Up) * (FigureHeight * scale);
        var side = Vector3.Cross(Node.Up, cast).Normalised * scale;
        var shade = Shade.WithAlpha(Alpha);
        canvas.Shade(feet + cast * 0.42f, cast * 0.68f, side * 0.56f, shade, softness: 0.2f);
    }

    void Mark(EffectCanvas canvas, Vector3 feet, Colour colour)
    {
        var gleam = Colour.White.WithAlpha(colour.A * 0.45f);
        canvas.Arc(feet, Node.Right, Node.Forward, Radius * 0.72f, Radius * 0.92f, gleam.WithAlpha(0), gleam);
        canvas.Arc(feet, Node.Right, Node.Forward, Radius * 0.9f, Radius, colour, colour);
    }
}
