namespace Halvorine.LiveOps;

/// <summary>The life of a limited-time offer, as the offers record stores it.</summary>
public enum OfferStatus
{
    Idle,
    Queued,
    Running,
    Expired,
    Claimed,

    /// <summary>Its item went into a super loot case.</summary>
    Used,
}
