/*
 * Keeps the clocks of the offers: a pool of timers for the running ones and a single wait before
 * the next is queued. OnFrame checks both about once a second outside a game, and a successful
 * time sync checks them at once. An offer that runs out goes through RemoveOffer, which calls
 * RefreshNewOfferTimer, so the wait begins again when the last live offer ends.
 */
namespace Halvorine.LiveOps;

partial class SpecialOffersManager
{
    const float timerRefreshDelay = 1;

    /// <summary>
    /// The size of this pool caps how many offers can run at once, since CalculateOfferTimer gives
    /// each a timer that no running offer holds.
    /// </summary>
    static readonly TimerType[] OfferTimers =
    [
        TimerType.special_offer1,
        TimerType.special_offer2,
        TimerType.special_offer3,
    ];

    float timerRefresh;
    /// <summary>
    /// True only while no offer is queued or running; RefreshNewOfferTimer sets it.
    /// </summary>
    bool activeTimer;

    /// <summary>Seconds left of a running offer, or the time service's negative answer.</summary>
    public float TimerLeft(int id) => TimeManager.Instance.VerifyTimer(TimerOf(id), true);

    /// <summary>Seconds left of the offer that ends first.</summary>
    public float GetSmallestTimer() =>
        Running
            .Select(TimerLeft)
            .Where(left => left >= TimeManager.Offline)
            .DefaultIfEmpty(TimeManager.NotRunning)
            .Min();

    protected override void OnEnable() => this.Listen(EventName.TimeSyncDone, RefreshTimeSync);

    protected override void OnFrame()
    {
        // The sum sits behind the in-game test, so no time builds up towards the next check during
        // a game.
        if (SessionData.data.InGame || (timerRefresh += TimeManager.UnscaledDeltaTime) < timerRefreshDelay)
            return;

        timerRefresh = 0;
        ExpireOffers();
        if (activeTimer && TimeManager.Instance.VerifyTimer(TimerType.special_new_offer, true) == 0)
            ActivateNewOffer(-1);
    }

    static TimerType TimerOf(int id) => (TimerType)Record.offer_timer_id[id];

    static void SetNewOfferTimer(TimerType type, float time)
    {
        TimeManager.Instance.StopTimer(type);
        TimeManager.Instance.SetTimer(type, time);
    }

    void RefreshTimeSync(bool result)
    {
        if (!result)
            return;
        ExpireOffers();
        RefreshNewOfferTimer();
    }

    void ExpireOffers()
    {
        // Running is a lazy query that tests each id as it is reached, so RemoveOffer can change
        // statuses inside the loop without breaking it.
        foreach (var id in Running)
        {
            var left = TimerLeft(id);
            // Only an exact zero ends an offer. The answer TimeManager.Offline matches neither
            // branch, so offers stay as they are while the time is unknown.
            if (left == 0)
                RemoveOffer(id, OfferStatus.Expired);
            else if (left < TimeManager.Offline)
                TimeManager.Instance.SetTimer(TimerOf(id), config.newSpecialOfferDelay);
        }
    }

    /// <summary>Gives a queued offer a timer of its own, or sends it back to idle when none is free.</summary>
    void CalculateOfferTimer(int id)
    {
        // The queued offer is not yet Running, so its old timer id is not counted. With
        // special_offer1 and special_offer3 in use, only special_offer2 is left to pick.
        TimerType[] free = [.. OfferTimers.Except(Running.Select(TimerOf))];
        if (free.Length == 0)
        {
            // TryToShowNewOffer looks for this status afterwards and moves on to the next queued
            // offer.
            SetStatus(id, OfferStatus.Idle);
            return;
        }

        // Stored first because TimerOf reads it back on the next line; the record is saved when
        // the caller sets the status to Running.
        Record.offer_timer_id[id] = (int)Dice.Pick(free);
        SetNewOfferTimer(TimerOf(id), config.specialOfferAvailabilityTime);
    }

    /// <summary>The wait for the next offer runs only while none is queued or running.</summary>
    void RefreshNewOfferTimer()
    {
        // Runs before the wait is worked out, so a revive offer queued here also stops the wait.
        // The failure count is cleared only when the offer is queued; while that offer is live,
        // the count stands.
        if (DataProgress.data.game_failed >= FailuresForReviveOffer && !IsLive(ReviveOffer))
        {
            SetStatus(ReviveOffer, OfferStatus.Queued);
            DataProgress.data.game_failed = 0;
            DataProgress.data.Save();
        }

        activeTimer = !Offers.Any(IsLive);
        if (activeTimer)
            TimeManager.Instance.SetTimer(TimerType.special_new_offer, config.newSpecialOfferDelay);
        else
            TimeManager.Instance.StopTimer(TimerType.special_new_offer);
    }
}
