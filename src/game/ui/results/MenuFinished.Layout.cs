namespace Halvorine.Ui;

partial class MenuFinished
{
    readonly Fill background = new Fill(Theme.Deep).Bleeding().Blocking();
    readonly Glow glow = new(Colour.White, 760);
    readonly Rays rays = new(Colour.White, 860);
    readonly Icon emblem = new(null, 270);
    readonly Sparkles sparkles = new(400);
    readonly Confetti confetti = new();
    readonly Ribbon banner = new(null, Hue.Orange, width: 680, height: 96);
    readonly Label textProgress = new(Fonts.Heading);
    readonly Label textInfo = new Label(Fonts.Large.In(Theme.Green)).Wrapped();
    readonly Row rewardTransform = new(gap: 8);
    Widget info = null!;
    Well rewardTray = null!;
    Button continueButton = null!;
    Button extraRewardButton = null!;

    protected override Widget Layout() =>
        new()
        {
            background,
            confetti,
            new Column(gap: 16, justify: Align.Centre)
            {
                new Widget { glow, rays, emblem, sparkles }.Size(270, 232),
                banner,
                textProgress,
                new Row { new Icon(Icons.Check, 40), textInfo }
                    .High(64)
                    .As(out info),
                new Well(radius: 24) { rewardTransform }
                    .High(176)
                    .As(out rewardTray),
                new Row(gap: 18)
                {
                    new Button(null, Hue.Purple, ExtraReward, height: 150)
                    {
                        new Icon(Icons.Ad, 64).With(new RVItemImage()).On(Anchor.TopLeft, 14, -10).Turned(10),
                    }
                        .Wide(270)
                        .Named("double")
                        .As(out extraRewardButton),
                    new Button("continue", Hue.Yellow, Continue, height: 110).Wide(360).As(out continueButton),
                }.High(200),
            }.Pad(Theme.Margin, Theme.TopBar, Theme.Margin, 0),
        };

    void Dress(bool won, string title)
    {
        var (top, bottom) = won ? (Hue.Blue.Lip, Theme.Deep) : (Hue.Red.Lip.Mix(Theme.Ink, 0.45f), Theme.Ink);
        (background.Top, background.Bottom) = (top.WithAlpha(0.9f), bottom.WithAlpha(0.95f));
        glow.Colour = won ? Hue.Blue.Top.WithAlpha(0.8f) : Hue.Red.Base.WithAlpha(0.4f);
        rays.Colour = won ? Hue.Yellow.Rim.WithAlpha(0.75f) : Hue.Red.Top.WithAlpha(0.16f);
        emblem.Sprite = won ? Icons.Trophy : Icons.HeartBroken;
        sparkles.Active = won;
        (banner.Hue, banner.Label.Term) = (won ? Hue.Orange : Hue.Red, title);
        banner.PopIn();
        emblem.PopIn(delay: 0.12f);
        if (won)
            confetti.Play();
    }
}
