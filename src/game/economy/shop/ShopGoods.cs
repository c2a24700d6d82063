namespace Halvorine.Economy;

/// <summary>What a shop card sells: a currency as a large picture with its amount, anything else as its reward card.</summary>
sealed class ShopGoods : Widget
{
    const float PictureSize = 120;
    const float CardScale = 0.88f;

    readonly Row itemTransform = [];
    readonly Icon img_icon = new(null, PictureSize);
    readonly Label amount = new(Fonts.Large.Right);

    public ShopGoods() =>
        Add([itemTransform.Scaled(CardScale), img_icon.At(Anchor.Centre), amount.At(Anchor.BottomRight, 2, -2)]);

    /// <param name="picture">Stands in for a currency's own icon.</param>
    public void Show(RewardBundle goods, Sprite? picture)
    {
        var currency = goods.Rewards.Single() as Reward.Currency;
        img_icon.Active = amount.Active = currency is not null;
        if (currency is null)
        {
            goods.Preview(itemTransform);
            return;
        }

        CardsLogic.Instance.RevertAllCards(itemTransform);
        img_icon.Sprite = picture ?? CardArt.Of(currency.Type).Icon;
        amount.Text = "x" + NumberFormat.FormatValue(currency.Amount);
    }
}
