namespace Halvorine.Engine.Text;

/// <summary>How a label's letters look. Variants are made by chaining: <c>style.Sized(30).Left</c>.</summary>
/// <param name="Outline">The outline and drop shadow; none for text on a light ground.</param>
public sealed record TextStyle(float Size, Colour Colour, Colour? Outline = null)
{
    /// <summary>The colour at the foot of the letters, for a gradient.</summary>
    public Colour? Foot { get; init; }

    /// <summary>0 is flush left, 1 flush right.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>What the names in <c>&lt;color=name&gt;</c> mean on this style's ground.</summary>
    public IReadOnlyDictionary<string, Colour>? Palette { get; init; }

    public TextStyle Left => this with { Alignment = 0 };
    public TextStyle Right => this with { Alignment = 1 };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Colour colour, Colour? foot = null) => this with { Colour = colour, Foot = foot };
}
