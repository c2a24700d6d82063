namespace Halvorine.Engine.Graphics;

/// <summary>A flat band through points of the world: a laser, a cable.</summary>
public sealed class LineRenderer(float width, Colour colour) : Decoration
{
    readonly Colour startColour = colour;

    public Vector3[] Points { get; set; } = new Vector3[2];
    public Colour EndColour { get; set; } = colour;

    public override void Draw(EffectCanvas canvas)
    {
        for (int i = 1; i < Points.Length; i++)
            canvas.Beam(Points[i - 1], Points[i], width / 2, ColourAt(i - 1), ColourAt(i));
    }

    Colour ColourAt(int point) => Colour.Lerp(startColour, EndColour, point / (Points.Length - 1f));
}
