namespace Halvorine.Engine.Text;

/// <summary>One letter, inline sprite or line break of a text, and where it was last placed.</summary>
struct TextPiece
{
    public char Character;
    public Glyph? Glyph;
    public Sprite? Sprite;
    public float Size;
    public Colour? Colour;
    public float X;
    public int Line;

    /// <summary>Width in ems. Letters are tracked a little to make room for their outline.</summary>
    public readonly float Advance =>
        Sprite is not null ? 1.38f
        : Glyph is null ? 0
        : Glyph.Advance + (Character == ' ' ? 0.06f : 0.014f);
}
