namespace Halvorine.Ui;

/// <summary>The opaque ground of a whole screen, with a faint drifting pattern.</summary>
public class Backdrop : Fill
{
    const float Spacing = 150;
    const float Drift = 7;

    static readonly Skin[] Motifs = [new MotifSkin(IsStar: true), new MotifSkin(IsStar: false)];

    public Backdrop(Hue? hue = null)
        : base(0x2745A8, 0x1A2260)
    {
        if (hue is not null && hue != Hue.Blue && hue != Hue.Navy)
            (Top, Bottom) = (hue.Lip.Mix(Top, 0.25f), hue.Lip.Mix(Theme.Deep, 0.8f));
        this.At(Anchor.Fill).Bleeding().Blocking();
    }

    protected override void Paint(Painter painter)
    {
        var area = Area;
        painter.Occlude(area);
        base.Paint(painter);
        float rise = (float)(Clock.RealTime * Drift % (2 * Spacing));
        for (int row = -2; row * Spacing < area.Height + Spacing; row++)
        {
            float y = row * Spacing + rise;
            var colour = Theme.Shine(Maths.Lerp(0.015f, 0.055f, y / area.Height));
            for (float x = area.Min.X + Spacing * ((row & 1) == 0 ? 0.4f : 0.9f); x < area.Max.X - 30; x += Spacing)
                painter.Skin(Motifs[row & 1], Rect.Around(new Vector2(x, y), new Vector2(60)), colour);
        }
    }

    sealed record MotifSkin(bool IsStar) : Skin
    {
        public override int? FixedPixels => 100;

        public override void Paint(Sketch s, float w, float h)
        {
            if (IsStar)
                s.Path($"M50 4L64 35L97 39L72 62L79 95L50 78L21 95L28 62L3 39L36 35Z", Colour.White);
            else
                s.Path($"M14 40L50 14L86 40V58L50 32L14 58ZM14 70L50 44L86 70V88L50 62L14 88Z", Colour.White);
        }
    }
}
