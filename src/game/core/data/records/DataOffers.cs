namespace Quorvane.DataSystem;

/// <summary>Limited-time offers and chain offers.</summary>
public sealed class DataOffers : SaveRecord<DataOffers>
{
    public const int LimitedOffers = 13;

    public int[] offer_status = new int[LimitedOffers];

    /// <summary>The persistent timer that runs each offer.</summary>
    public int[] offer_timer_id = new int[LimitedOffers];

    /// <summary>The nodes opened in each chain.</summary>
    public int[] chain_offers_opened = [0, 0];

    /// <summary>Adverts watched towards the current node.</summary>
    public int chain_ad_offers_watched;

    /// <summary>Nodes opened by advert today.</summary>
    public int chain_ad_offers_opened;
}
