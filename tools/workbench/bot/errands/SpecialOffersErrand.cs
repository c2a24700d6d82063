/*
 * Taps the control named after the first running offer; First throws if none is running.
 */
namespace Halvorine.Workbench;

/// <summary>Claims one running offer.</summary>
sealed class SpecialOffersErrand() : Errand(UnlockType.special_offers)
{
    public override bool IsDue => SpecialOffersManager.Instance.AnyOfferRewardReady();

    public override void Run(Bot bot) => bot.Game.Tap($"Offer{SpecialOffersManager.Instance.Running.First()}");
}
