namespace Halvorine.Ui;

/// <summary>The game's name under its winged crest.</summary>
sealed class Logo : Widget
{
    public Logo()
    {
        var letters = Fonts.Hero.Sized(106);
        Add([
            new Glow(Hue.Blue.Top.WithAlpha(0.55f), 0).Size(900, 520),
            new Image(new WingsSkin()).Size(600, 170).At(Anchor.Top, y: -20),
            new Icon(Icons.Battle, 220).At(Anchor.Top),
            new Widget
            {
                Word(letters.In(Theme.Ink)).Shifted(0, -14),
                Word(letters.In(Hue.Orange.Lip)).Shifted(0, -7),
                Word(letters.In(0xFFFDE0, 0xFFAE17)),
            }
                .At(Anchor.Bottom)
                .Turned(3),
            new Sparkles(110).On(Anchor.BottomRight, -50, 100),
        ]);
        this.Size(700, 300);
    }

    // In two halves, to tuck the V over the foot of the L.
    static Row Word(TextStyle style) =>
        new(gap: -13) { new Label(style).Saying("HAL"), new Label(style).Saying("VORINE") };
}
