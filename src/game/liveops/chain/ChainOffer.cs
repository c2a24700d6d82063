/*
 * Shows one node of a chain as a card that can be pressed, with the link to the next node below
 * it. A card is not tied to a node: PrepareOffer gives it an id, and the id is compared with the
 * chain's next node to find the state to paint. A tap goes to ChainOffersManager, and once a node
 * may open, MenuChainOffers drives OpenOffer and BurstOpen on the card.
 */
namespace Halvorine.LiveOps;

/// <summary>One node of a chain: its two rewards, its price, and the link to the next node.</summary>
public sealed class ChainOffer : Column
{
    readonly ChainOfferType myType;
    readonly Row rewards = new(gap: 10);
    readonly Icon status = new Icon(Icons.Lock, 54).On(Anchor.TopRight, -14, -14);
    readonly Burst burst = new();
    readonly Plate plate;
    readonly Button price;

    public ChainOffer(ChainOfferType type)
        : base(gap: 0)
    {
        myType = type;
        plate = new Plate(Hue.Navy, radius: 24)
        {
            new Column(gap: 10)
            {
                new Well { rewards.High(124).Scaled(.92f) }.High(134),
                new Button(null, Hue.Green, SelectOffer, height: 62).As(out price),
            }.Pad(14),
        };
        price.Label.With(new RVItemText());
        Card = Add(new Pressable(SelectOffer) { plate, status, burst }.Margin(8, 0));
        Add(new Widget { new Icon(LiveOpsArt.ChainLink, 62).On(Anchor.Centre) }.High(44));
    }

    public int OfferID { get; private set; }
    public Widget Card { get; }

    public void PrepareOffer(int offer_id)
    {
        OfferID = offer_id;
        // Ids below 0 come up while fewer than five nodes are opened: with none opened the column
        // starts at -5, and its first five cards hide so that node 0 still stands in the Next
        // place.
        Active = offer_id >= 0;
        if (!Active)
            return;

        ChainOffersManager.Instance.PrepareChainRewards(offer_id, myType).Preview(rewards);
        var state = CurrentState();
        if (state != ChainOfferState.opened && myType == ChainOfferType.ad && ChainOffersManager.Instance.IsCapped)
            ForceLocked(Terms.Get("locked"));
        else
            RefreshChainState(state);
    }

    /// <summary>The start of the opening: the card rattles.</summary>
    public void OpenOffer() => plate.Shake();

    /// <summary>The end of the opening: the card bursts and is spent.</summary>
    public void BurstOpen()
    {
        burst.Play();
        // The state is passed in because the record has not advanced yet: CurrentState would still
        // answer ready here.
        RefreshChainState(ChainOfferState.opened);
    }

    ChainOfferState CurrentState() =>
        (OfferID - ChainOffersManager.NextNode(myType)) switch
        {
            < 0 => ChainOfferState.opened,
            0 => ChainOfferState.ready,
            _ => ChainOfferState.closed,
        };

    void ForceLocked(string info)
    {
        // The refresh writes its own price text, so the info has to be set after it.
        RefreshChainState(ChainOfferState.closed);
        price.Text = info;
    }

    void RefreshChainState(ChainOfferState state)
    {
        var isReady = state == ChainOfferState.ready;
        rewards.Greyed = state == ChainOfferState.opened;
        plate.Hue =
            rewards.Greyed ? Hue.Navy
            : myType == ChainOfferType.ad ? Hue.Blue
            : Hue.Purple;
        Card.Idle = isReady ? Idle.Pulse : Idle.None;
        status.Active = !isReady;
        status.Sprite = rewards.Greyed ? Icons.Check : Icons.Lock;
        price.Hue =
            isReady ? Hue.Green
            : rewards.Greyed ? Hue.Navy
            : Hue.Grey;
        price.Text = PriceText(state);
    }

    string PriceText(ChainOfferState state)
    {
        if (!ChainOffersManager.IsGated(OfferID, myType))
            return Terms.Get("Free");

        var needed = ChainOffersManager.Instance.MaxAdsToUnlock;
        // The record holds one count, and it returns to 0 when a gate opens. So an opened gate
        // shows the full number and a later one 0: with 3 needed and 1 watched, the three states
        // read 3/3, 1/3 and 0/3.
        var watched = state switch
        {
            ChainOfferState.ready => DataOffers.data.chain_ad_offers_watched,
            ChainOfferState.opened => needed,
            _ => 0,
        };
        return $"<sprite=0> {watched}/{needed}";
    }

    void SelectOffer()
    {
        if (!MenuChainOffers.Instance.IsOpening)
            ChainOffersManager.Instance.TrySelectOffer(OfferID, myType);
    }
}
