namespace Halvorine.Workbench;

/// <summary>Follows the advert chain through one gate a day, and takes one node of the endless second chain.</summary>
sealed class ChainOffersErrand() : Errand(UnlockType.chain_offers)
{
    const int MostTaps = 12;

    public override bool IsDue => DataOffers.data.chain_ad_offers_opened == 0;

    public override void Run(Bot bot)
    {
        TapNext(bot, ChainOfferType.iap);
        for (var taps = 0; taps < MostTaps && IsDue; taps++)
            TapNext(bot, ChainOfferType.ad);
    }

    static void TapNext(Bot bot, ChainOfferType chain)
    {
        while (MenuChainOffers.Instance.IsOpening)
            bot.Settle();
        bot.Game.Tap(MenuChainOffers.Instance.Column(chain).Next.Card);
        bot.Settle();
    }
}
