namespace Halvorine.Content.Sounds;

/// <summary>A frequency that is steady (<c>440</c>) or slides over a signal's length (<c>(900, 60)</c>).</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) range) => new(range.From, range.To);

    /// <summary>Most of the slide happens early, as it does in a drum skin or a blast.</summary>
    public float At(float progress)
    {
        var left = 1 - progress;
        return From == To ? From : To * MathF.Pow(From / To, left * left);
    }
}
