namespace Halvorine.Ui;

/// <summary>Warm glow, rays and sparkles together, centred behind a prize.</summary>
public sealed class Limelight : Widget
{
    static readonly Colour Ember = 0xFF8A3C;
    static readonly Colour Beam = 0xFFC890;

    public Limelight(float size = 1000) =>
        this.On(Anchor.Centre)
            .Add([
                new Glow(Ember, size * 0.8f),
                new Rays(Beam.WithAlpha(0.5f), size),
                new Glow(Theme.Yellow.WithAlpha(0.7f), size * 0.42f),
                new Sparkles(size * 0.55f),
            ]);
}
