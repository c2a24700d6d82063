/*
 * Builds a single screen for both outcomes and dresses it for the one at hand. Layout stacks
 * emblem, banner, progress, info, rewards and buttons in a column and keeps the widgets that
 * change later. Dress then sets colours, sprites and title and starts the entrance animations, so
 * it has to run after Layout and after the reward cards have been added.
 */
namespace Halvorine.Ui;

partial class MenuFinished
{
    /// <summary>
    /// Up to four cards are enlarged; from the fifth on the whole row is shrunk, to limit its
    /// width.
    /// </summary>
    const int RoomyCards = 4;
    const float RoomyScale = 1.16f;
    const float CrowdedScale = 0.94f;

    readonly Fill background = new Fill(Theme.Deep).Bleeding().Blocking();
    readonly Glow glow = new(Colour.White, 860);
    readonly Rays rays = new Rays(Colour.White, 1100).Additive();
    readonly Icon emblem = new(null, 290);
    readonly Image laurels = new Image(new LaurelSkin()).Size(520, 300).On(Anchor.Centre, y: -22);
    readonly Sparkles sparkles = new(480);
    readonly Confetti confetti = new();
    readonly Ribbon banner = new(null, Hue.Orange, width: 680, height: 108);
    readonly Label textProgress = new(Fonts.Heading);
    readonly Label textInfo = new Label(Fonts.Large.Sized(28).In(Theme.Green)).Wrapped();
    readonly Row rewardTransform = new(gap: 10);
    Widget info = null!;
    Widget rewardTray = null!;
    Button continueButton = null!;
    Button extraRewardButton = null!;

    /// <summary>
    /// The emblem's box is just 290 by 240, so the far larger glow and rays spill out behind the
    /// column without taking up room in it. Within that box later children lie in front, which puts
    /// the emblem over the laurels.
    /// </summary>
    protected override Widget Layout() =>
        new()
        {
            background,
            new Widescreen { confetti },
            new Column(gap: 16, justify: Align.Centre)
            {
                new Widget { glow, rays, laurels, emblem, sparkles }.Size(290, 240),
                banner,
                new Rounded(Theme.Glass, 28) { textProgress }
                    .Pad(30, 0)
                    .High(56)
                    .Hugging(),
                new Row { new Icon(Icons.Check, 44), textInfo }
                    .High(64)
                    .As(out info),
                new Plate(Hue.Navy, radius: 30, lip: 9) { new Well(radius: 20) { rewardTransform }.Pad(14) }
                    .Pad(12, 13, 12, 21)
                    .Hugging()
                    .As(out rewardTray),
                new Row(gap: 18)
                {
                    new Button(null, Hue.Purple, ExtraReward, height: 140)
                    {
                        new Icon(Icons.Ad, 64).With(new RVItemImage()).On(Anchor.TopLeft, 14, -10).Turned(10),
                    }
                        .Wide(270)
                        .Named("double")
                        .As(out extraRewardButton),
                    new Button("continue", Hue.Yellow, Continue, height: 124).Wide(370).As(out continueButton),
                }.High(200),
            }.Pad(Theme.Margin, Theme.TopBar, Theme.Margin, 0),
        };

    void Dress(bool won, string title)
    {
        // A loss darkens its red with ink. Both ends stay slightly translucent, so that a trace of
        // what lies behind shows through, more at the top than at the bottom.
        var (top, bottom) = won ? (Hue.Blue.Lip, Theme.Deep) : (Hue.Red.Lip.Mix(Theme.Ink, 0.45f), Theme.Ink);
        (background.Top, background.Bottom) = (top.WithAlpha(0.86f), bottom.WithAlpha(0.94f));
        glow.Colour = won ? Hue.Blue.Top.WithAlpha(0.8f) : Hue.Red.Base.WithAlpha(0.4f);
        rays.Colour = won ? Hue.Blue.Top.Mix(Colour.White, 0.3f).WithAlpha(0.42f) : Hue.Red.Base.WithAlpha(0.18f);
        emblem.Sprite = won ? Icons.Trophy : Icons.HeartBroken;
        // Set in both directions, because a loss may follow a win on the same widgets and must
        // then switch these off again.
        sparkles.Active = laurels.Active = info.Active = won;
        // Counts the cards now in the row: four give 1.16, five give 0.94. Cards added afterwards
        // would not change the scale.
        rewardTransform.Scaled(rewardTransform.Children.Count <= RoomyCards ? RoomyScale : CrowdedScale);
        (banner.Hue, banner.Label.Term) = (won ? Hue.Orange : Hue.Red, title);
        // The entrances are staggered: the banner at once, the emblem after 0.12 and the laurels
        // after 0.26.
        banner.PopIn();
        emblem.PopIn(delay: 0.12f);
        laurels.PopIn(delay: 0.26f);
        if (won)
            confetti.Play();
    }
}
