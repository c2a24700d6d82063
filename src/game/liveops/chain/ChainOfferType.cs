namespace Halvorine.LiveOps;

/// <summary>The advert chain and the richer second chain.</summary>
public enum ChainOfferType
{
    ad,
    iap,
}
