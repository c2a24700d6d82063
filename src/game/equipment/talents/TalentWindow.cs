namespace Halvorine.Equipment;

/// <summary>The bubble above a talent: what it gives, and its price or why it cannot be bought.</summary>
sealed class TalentWindow : Widget
{
    const float WindowWidth = 400;
    const float MaxShift = 148;
    const float Lift = 82;

    // It stands over the talents beside the one it describes, and a tap on it must not reach them.
    readonly Plate plate = new Plate(Hue.Paper).Blocking();
    readonly Label text_header = new(Fonts.Large.Sized(30));
    readonly Label text_desc = new(Fonts.Paper.Sized(21));
    readonly Label text_warning = new(Fonts.Body.In(Theme.Red));
    readonly Image tail = new(new BubbleTailSkin());
    readonly Icon ownedMark = new(Icons.Check, 48);

    public TalentWindow(Action onBuy)
    {
        BuyButton = new Button(null, Hue.Green, onBuy, height: 68).Wide(240).Named("talent_buy");
        plate.Add(
            new Column(gap: 8) { text_header, text_desc.Wrapped(), text_warning.Wrapped(), ownedMark, BuyButton }.Pad(
                20,
                14
            )
        );
        this.Wide(WindowWidth).At(Anchor.Bottom).Add([plate, tail.Size(40, 26).At(Anchor.Bottom)]);
    }

    public Button BuyButton { get; }

    public void Show(Talent talent, Vector2 place)
    {
        Active = true;
        Offset = new(Math.Clamp(place.X, -MaxShift, MaxShift), place.Y + Lift);
        tail.Offset = new(place.X - Offset.X, -18);
        text_header.Text = $"{Terms.Get(talent.Term)} <color=yellow>{talent.ValueText}";
        text_desc.Term = talent.Term + "_desc";
        text_warning.Term = talent.CheckTalentLvl ? "talent_small_lvl" : "talent_unlock_prev";
        text_warning.Active = !talent.IsOwned && !talent.IsForSale;
        ownedMark.Active = talent.IsOwned;
        BuyButton.Active = talent.IsForSale;
        BuyButton.Label.Sprites = [talent.IsEpic ? Icons.Stone : Icons.Coin];
        BuyButton.Text = $"<sprite=0>x{talent.Price:0}";
        this.PopIn();
    }
}
