namespace Halvorine.Combat;

/// <summary>One unit of a currency. Coins count at once; the others are paid at the level's end.</summary>
public sealed class DropCurrency(GameCurrencyType currencyType) : DropMain
{
    protected override void CollectDropAction()
    {
        if (currencyType == GameCurrencyType.coins)
            CurrencyManager.Instance.AddCurrency(currencyType, 1, playSnd: true, animHUD: true);
        else
            SessionData.data.StageRewards[(int)currencyType]++;
        SessionData.data.CurrencyCollected++;
    }
}
