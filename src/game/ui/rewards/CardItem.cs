/*
 * Shows an icon with an amount and keeps the flag by which CardPool knows whether the card is lent
 * out. PrepareCard sets the flag; RevertParent clears it and hands the card to CardsLogic, which
 * hides it.
 */
namespace Halvorine.Ui;

/// <summary>The card of anything that is counted: an icon and an amount on a coloured frame.</summary>
public sealed class CardItem : Widget, ICard
{
    public const float CardSize = 124;

    const float IconLift = 10;

    readonly Frame img_card = new(Hue.Blue, CardSize);
    readonly Icon img_icon = new(Icons.Coin, 84);
    readonly Label text_count = new(Fonts.Large);

    public CardItem()
    {
        this.Size(CardSize);
        Add(img_card);
        Add(img_icon);
        Add(text_count.Size(CardSize - 20, 30).At(Anchor.Bottom, 0, 12));
    }

    public bool CardUsed { get; private set; }

    public void PrepareCard(Sprite spr_icon, Hue spr_card, string count)
    {
        CardUsed = true;
        img_card.Hue = spr_card;
        img_icon.Sprite = spr_icon;
        // Without a count the icon keeps its middle place; with one it is shifted by 10 to make
        // room for the text.
        img_icon.Offset = new(0, count == "" ? 0 : IconLift);
        text_count.Text = count;
    }

    public void RevertParent()
    {
        CardUsed = false;
        CardsLogic.Instance.TakeBack(this);
    }

    public void SetOrderIndex(int index) => SiblingIndex = index;
}
