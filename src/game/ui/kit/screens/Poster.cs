namespace Halvorine.Ui;

/// <summary>The game's key art, filling the window: the logo over the soldier on an island.</summary>
public sealed class Poster : Fill
{
    public Poster()
        : base(0x1B4FD0, 0x7FE6FF)
    {
        this.At(Anchor.Fill).Bleeding().Blocking();
        Add(new Widget { new Glow(Hue.Yellow.Rim, 900), new Rays(Theme.Shine(0.55f), 1500) }.At(Anchor.Bottom, y: 560));
        Add([Cloud(-250, 660, 1), Cloud(270, 740, 0.75f), Cloud(210, 540, 0.55f)]);
        Add(new Fill(0x22C4DC, 0x16358F).Bleeding().High(470).At(Anchor.BottomEdge));
        Add(new Fill(Theme.Shine(0.7f)).Bleeding().High(4).At(Anchor.BottomEdge, y: 468));
        Add(new Image(new IslandSkin()).Size(720, 480).At(Anchor.Bottom, y: 220));
        Add(new Icon(Icons.Case1, 150).At(Anchor.Bottom, 176, 334));
        Add(new Icon(Icons.Soldier, 440).At(Anchor.Bottom, y: 326));
        Add(Logo().At(Anchor.Top, y: -96));
    }

    protected override void Paint(Painter painter)
    {
        painter.Occlude(Area);
        base.Paint(painter);
    }

    static Image Cloud(float x, float y, float scale) =>
        new Image(new CloudSkin()).Size(260, 110).Zoomed(scale).At(Anchor.Bottom, x, y).Faded(0.9f);

    static Widget Logo()
    {
        var letters = Fonts.Hero.Sized(104);
        return new Widget
        {
            new Image(new WingsSkin()).Size(600, 170).At(Anchor.Top, y: -20),
            new Icon(Icons.Battle, 220).At(Anchor.Top),
            new Widget
            {
                new Label(letters).Saying(Title).Shifted(0, -10),
                new Label(letters.In(0xFFFDE0, 0xFFAE17)).Saying(Title),
            }
                .At(Anchor.Bottom)
                .Turned(3),
            new Sparkles(110).On(Anchor.BottomRight, -50, 100),
        }.Size(700, 300);
    }

    const string Title = "HALVORINE";

    sealed record CloudSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h) =>
            s.Path(
                $"M34 106A32 32 0 0 1 44 44A44 44 0 0 1 118 26A46 46 0 0 1 196 50A29 29 0 0 1 226 106Z",
                Brush.Vertical(20, h, Colour.White, 0xCDEFFF)
            );
    }

    sealed record WingsSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            s.Moved(w / 2, 0, () => PaintWing(s));
            s.Moved(w / 2, 0, () => PaintWing(s), mirrored: true);
        }

        static void PaintWing(Sketch s)
        {
            for (int feather = 2; feather >= 0; feather--)
            {
                float y = 52 + feather * 36;
                float tip = 288 - feather * 44;
                FormattableString shape =
                    $"M30 {y + 10}L{tip} {y - 42}Q{tip - 8} {y + 2} {tip - 52} {y + 12}L30 {y + 46}Z";
                s.Path(shape, Brush.Line(Theme.Ink, 12));
                s.Path(shape, Brush.Vertical(y - 30, y + 40, Colour.White, Hue.Paper.Lip));
            }
        }
    }

    sealed record IslandSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            s.Oval(360, 388, 352, 84, ((Colour)0x5CEBD8).WithAlpha(0.6f));
            s.Oval(360, 382, 326, 66, Brush.Line(Theme.Shine(0.85f), 5));
            FormattableString cliff = $"M62 330V370A298 62 0 0 0 658 370V330A298 66 0 0 0 62 330Z";
            s.Path(cliff, Brush.Line(Theme.Ink, 9));
            s.Path(cliff, Brush.Vertical(340, 432, 0xE0A874, 0xA86A48));
            s.Oval(360, 330, 298, 66, Brush.Vertical(264, 396, 0x6DBB38, 0xA4E252));
            s.Oval(372, 342, 214, 40, 0xF0CE8E);
            s.Oval(360, 348, 112, 17, Theme.Shadow(0.22f));
            s.Moved(132, 322, () => PaintPalm(s));
        }

        static void PaintPalm(Sketch s)
        {
            FormattableString trunk = $"M-14 0Q-30 -110 -12 -200H6Q-4 -110 16 0Q0 10 -14 0Z";
            s.Path(trunk, Brush.Line(Theme.Ink, 8));
            s.Path(trunk, Brush.Vertical(-200, 0, 0x924E27, 0xDE9A54));
            foreach (
                var (degrees, mirrored) in new[]
                {
                    (-58f, false),
                    (52f, true),
                    (-14f, false),
                    (10f, true),
                    (30f, false),
                    (-34f, true),
                }
            )
                s.Moved(-3, -200, () => PaintFrond(s), degrees, mirrored);
        }

        static void PaintFrond(Sketch s)
        {
            FormattableString frond = $"M0 0Q58 -50 112 16L84 4L78 14L58 0L48 12Q24 2 0 6Z";
            s.Path(frond, Brush.Line(Theme.Ink, 8));
            s.Path(frond, Brush.Vertical(-24, 14, 0xA4E252, 0x2D9C32));
        }
    }
}
