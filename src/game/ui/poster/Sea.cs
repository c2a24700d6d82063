/*
 * Works out its glints afresh at each paint: place and size come from the glint's index through
 * Scatter, the sway and shimmer from the clock, so no list of them is kept.
 */
namespace Halvorine.Ui;

/// <summary>Open water across the window, with glints that drift and grow towards the viewer.</summary>
sealed class Sea : Fill
{
    const float GlintsPerUnit = 0.07f;
    const float Sway = 16;

    static readonly RoundedSkin Glint = new(Radius: 3);

    public Sea()
        : base(0x22C4DC, 0x16358F) => Add(new Fill(Theme.Shine(0.7f)).Bleeding().High(4).At(Anchor.TopEdge));

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var area = Area;
        for (int i = 0; i < area.Width * GlintsPerUnit; i++)
        {
            // For factors between 0 and 1 the product leans towards 0, so distant glints prevail.
            // At 0 a glint is 30 wide and high up; at 1 it would be 120 wide, low down and fully
            // faded.
            float nearness = Scatter.Of(i, 1) * Scatter.Of(i, 2);
            float swell = (float)Math.Sin(Clock.RealTime + i);
            var place = area.Min + area.Size * new Vector2(Scatter.Of(i, 3), 0.96f - 0.7f * nearness);
            var box = Rect.Around(
                place + new Vector2(Sway * swell, 0),
                new Vector2(MathF.Round(30 + 90 * nearness), 6)
            );
            painter.Skin(Glint, box, Theme.Shine((0.34f + 0.14f * swell) * (1 - nearness)));
        }
    }
}
