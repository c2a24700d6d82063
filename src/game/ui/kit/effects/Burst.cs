namespace Halvorine.Ui;

/// <summary>A flash that throws glints outwards from the centre of its parent.</summary>
public sealed class Burst : OneShotEffect
{
    const int Count = 18;

    static readonly GlowSkin Flash = new();

    readonly Colour colour;

    public Burst(Colour? colour = null, float size = 260)
        : base(seconds: 0.7f)
    {
        this.colour = colour ?? Theme.Yellow;
        this.Size(size).On(Anchor.Centre);
    }

    protected override void Paint(Painter painter, float progress)
    {
        float spread = Ease.Out.Apply(progress);
        painter.Skin(
            Flash,
            Rect.Around(Box.Centre, Box.Size * (0.5f + spread / 2)),
            colour.WithAlpha(1 - spread),
            additive: true
        );
        for (int i = 0; i < Count; i++)
        {
            var place = Scatter.Direction((i + Scatter.Of(i, 1)) / Count) * (0.3f + 0.25f * Scatter.Of(i, 2)) * spread;
            float size = Box.Width * (0.1f + 0.1f * Scatter.Of(i, 3)) * (1 - progress * progress);
            var glint = Rect.Around(Box.Centre + place * Box.Size, new Vector2(size));
            painter.Skin(SparkSkin.Shared, glint, i % 2 == 0 ? colour : Colour.White);
        }
    }
}
