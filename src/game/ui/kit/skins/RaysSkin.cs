namespace Halvorine.Ui;

/// <summary>A white fan of beams.</summary>
public sealed record RaysSkin : Skin
{
    public override int? FixedPixels => 448;

    public override void Paint(Sketch s, float w, float h) => s.Rays(w / 2, h / 2, w / 2, Colour.White);
}
