/*
 * Builds the revive popup: a countdown dial above two offer cards and a button to decline. The
 * buttons lead to RestoreFullHP, RestoreHalfHP and SkipChance, while Offer later sets what changes
 * between openings, namely the button texts and which cards are visible.
 */
namespace Halvorine.Ui;

partial class MenuSecondChance
{
    readonly Label textTimer = new(Fonts.Hero.Sized(110));
    readonly CountdownDial dial = new();
    /// <summary>
    /// Filled in by Layout, so nothing may use these cards and buttons before it has run.
    /// </summary>
    OfferCard gemsOffer = null!;
    OfferCard advertOffer = null!;
    Button gemsButton = null!;
    Button advertButton = null!;

    protected override Widget Layout()
    {
        // No caption yet, as the price depends on the gem revives already bought; Offer writes it
        // at each opening.
        gemsButton = new Button(null, Hue.Yellow, RestoreFullHP).Using(Icons.Gem).Named("revive_gems");
        advertButton = new Button(null, Hue.Green, RestoreHalfHP).Using(Icons.Ad).Named("revive_ad");
        advertButton.Label.Add(new RVItemText());
        return new Widget
        {
            new Shade(opacity: 0.8f),
            new Column(gap: 34, justify: Align.Centre)
            {
                new Ribbon("revive_title", Hue.Red, width: 620, height: 84),
                new Widget
                {
                    new Glow(Hue.Red.Base.WithAlpha(0.6f), 560),
                    new Rays(Hue.Red.Top.WithAlpha(0.4f), 520),
                    dial.Size(250),
                    textTimer,
                },
                new Row(gap: 22)
                {
                    OfferOf("revive_full", Hue.Purple, Icons.Revive, gemsButton).As(out gemsOffer),
                    OfferOf("revive_half", Hue.Blue, Icons.Medkit, advertButton).As(out advertOffer),
                },
                new Button("revive_decline", Hue.Navy, SkipChance, height: 68).Wide(320).Named("revive_skip"),
            }.Pad(top: 40),
        };
    }

    static OfferCard OfferOf(string title, Hue hue, Sprite sprite, Button button) =>
        new OfferCard(title, hue) { new Icon(sprite, 160).Margin(0, 12), button }.Wide(300);
}
