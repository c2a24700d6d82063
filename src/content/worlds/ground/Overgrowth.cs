namespace Halvorine.Content;

/// <summary>The colours of grass, moss, snow or blown sand.</summary>
public sealed record Overgrowth(Colour Base, Colour Patch, Colour Deep, Colour Edge)
{
    public Overgrowth Shaded(double amount) =>
        new(Base.Shaded(amount), Patch.Shaded(amount), Deep.Shaded(amount), Edge.Shaded(amount));

    /// <param name="verge">The distance from its edge.</param>
    public Colour Paint(float verge, float patch, float speck)
    {
        Colour colour = Mix(Base, Patch, Ramp(.6, .63, patch));
        colour = Mix(colour, Deep, Ramp(.88, .91, patch));
        return Mix(colour, Edge, MathF.Max(Ramp(.16, .12, verge) * .8f, MathF.Abs(speck) * .7f));
    }
}
