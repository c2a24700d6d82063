/*
 * Spins the wheel until NextSpin names no button or the tap on it fails.
 */
namespace Halvorine.Workbench;

/// <summary>Spins for free, with every key, and for two adverts a day.</summary>
sealed class FortuneErrand() : Errand(UnlockType.fortune_wheel)
{
    const int AdSpinsLeftUnused = 3;

    public override bool IsDue => NextSpin is not null;

    /// <summary>
    /// A first spin or a held key comes before adverts. Advert spins stop at the reserve: with 4
    /// left one is used, with 3 none.
    /// </summary>
    static string? NextSpin =>
        !FortuneManager.Instance.AnySpinReady() ? null
        : FortuneManager.Instance.SpinTried() == 0 || DataFortune.data.spin_keys > 0 ? "KeySpin"
        : DataFortune.data.spin_ads_free_left > AdSpinsLeftUnused ? "AdSpin"
        : null;

    public override void Run(Bot bot)
    {
        // The wait comes first, so each choice is made from the counts left by the spin before.
        do
        {
            bot.Game.WaitUntil(() => !MenuFortune.Instance.IsSpin);
            bot.Settle();
        } while (MenuFortune.Instance.IsSpin || (NextSpin is { } button && bot.TryTap(button)));
    }
}
