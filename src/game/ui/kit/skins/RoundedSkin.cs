namespace Halvorine.Ui;

/// <summary>A white rounded rectangle, to be tinted.</summary>
public sealed record RoundedSkin(float Radius) : Skin
{
    public override Vector2 Border => new(Radius + 1);

    public override void Paint(Sketch s, float w, float h) => s.RoundRect(0, 0, w, h, Radius, Colour.White);
}
