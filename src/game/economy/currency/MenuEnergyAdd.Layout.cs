/*
 * The popup offers two refill cards side by side, one paid by an advert and one by gems, above a
 * line for when both are used up. Layout builds them once without amounts; RefreshMenu fills them
 * in through Refill.Show and hides what has run out.
 */
namespace Halvorine.Economy;

partial class MenuEnergyAdd
{
    readonly Label textNoRemaining = new("energy_no_remaining", Fonts.Paper);
    /// <summary>
    /// Kept because ShowMenu and SelectBuyEnergyGems switch its shade.
    /// </summary>
    Popup popup = null!;
    Refill advertRefill = null!;
    Refill gemRefill = null!;
    Button gemButton = null!;

    protected override Widget Layout()
    {
        // It starts without text, since RefreshMenu writes the price.
        gemButton = new Button(null, Hue.Yellow, SelectBuyEnergyGems, height: 68).Using(Icons.Gem).Named("energy_gems");
        advertRefill = new(
            Hue.Green,
            new Icon(Icons.Energy, 140),
            new AdvertButton(SelectBuyEnergyFree, height: 68).Named("energy_advert")
        );
        gemRefill = new(
            Hue.Purple,
            new Widget
            {
                new Icon(Icons.Energy, 104).Turned(22).Shifted(-52, -10),
                new Icon(Icons.Energy, 104).Turned(-22).Shifted(52, -10),
                new Icon(Icons.Energy, 146),
            },
            gemButton
        );
        return popup = new Popup("energy_header", SelectClose)
        {
            new Row(gap: 18) { advertRefill, gemRefill },
            textNoRemaining.Wrapped().Pad(20, 50),
        };
    }

    sealed class Refill : Column
    {
        readonly OfferCard card;
        readonly Label remaining = new(Fonts.Paper.Sized(21));

        public Refill(Hue hue, Widget picture, Button button)
            : base(gap: 10)
        {
            card = new OfferCard(null, hue) { picture.High(170), button };
            Add([card, remaining]);
            this.Wide(262);
        }

        public void Show(int energy, int usesLeft)
        {
            // Hiding the whole column takes the button away too, so a refill with 0 uses left
            // cannot be pressed.
            Active = usesLeft > 0;
            card.Title.Text = $"+{energy} {Terms.Get("shop_daily_energy")}";
            remaining.Text = $"{Terms.Get("energy_remaining")}: {usesLeft}";
        }
    }
}
