namespace Halvorine.Content;

/// <summary>A character's look: the colours of the common body, and the gear drawn on it. Vary one with <c>with</c>.</summary>
public sealed record Outfit(Physique Physique)
{
    public Colour Shirt { get; init; } = Dyes.Red;

    /// <summary>The upper arms; the shirt's colour unless given.</summary>
    public Colour? Sleeves { get; init; }

    /// <summary>The shirt's colour unless given.</summary>
    public Colour? Forearms { get; init; }
    public Colour Cuffs { get; init; } = Dyes.Ink;

    /// <summary>The cuffs sit at the elbow instead of the wrist.</summary>
    public bool RolledSleeves { get; init; }
    public Colour Gloves { get; init; } = Dyes.Ink;
    public Colour Belt { get; init; } = Dyes.Ink;
    public Colour Buckle { get; init; } = Dyes.Silver;
    public Colour Trousers { get; init; } = Dyes.Plum;
    public Colour? KneePads { get; init; } = Dyes.Ink;
    public Colour Boots { get; init; } = Dyes.Ink;
    public Colour Soles { get; init; } = Dyes.Steel;

    /// <summary>The whole head, from the base of the neck: a bare one is about 0.47 wide and 0.42 high.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>Gear over the shirt, from the waist: the shoulders are about 0.4 above it.</summary>
    public Action<MeshBuilder>? Torso { get; init; }

    /// <summary>Drawn on the right shoulder joint and mirrored to the left one. It moves with the arm.</summary>
    public Action<MeshBuilder>? Shoulder { get; init; }
}
