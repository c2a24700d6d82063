/*
 * Visits the tab of each pack type with something ready and claims its packs one by one.
 */
namespace Halvorine.Workbench;

/// <summary>Claims every reward pack that is ready.</summary>
sealed class PacksErrand() : Errand(UnlockType.pack_rewards)
{
    public override bool IsDue => Packs.AnyPackReady();

    static PackRewardsManager Packs => PackRewardsManager.Instance;

    public override void Run(Bot bot)
    {
        foreach (var type in Enumerable.Range(0, PackRewardsManager.TypeCount).Where(Packs.AnyPackReady))
        {
            bot.Game.Tap("pack_tab" + type);
            for (var pack = 0; pack < PackRewardsManager.packMaxCount; pack++)
            {
                // A tab is visited if any of its packs is ready, so the others on it must be
                // passed over.
                if (Packs.GetPackItemState(type, pack) != PackRewardState.ready)
                    continue;
                bot.Game.Tap("pack" + pack);
                bot.Settle();
            }
        }
    }
}
