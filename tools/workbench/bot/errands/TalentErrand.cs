/*
 * Buys talents column by column, staying on one until no further upgrade is possible.
 */
namespace Halvorine.Workbench;

/// <summary>Buys every talent within reach.</summary>
sealed class TalentErrand() : Errand(UnlockType.nav_talents)
{
    public override bool IsDue => MenuTalents.Instance.NeedToHighlight();

    public override void Run(Bot bot)
    {
        foreach (var column in Enum.GetValues<TalentColumn>())
            while (Talents.CanUpgradeTalent(column))
            {
                // The owned count is part of the control's name, so it is read again for each
                // purchase.
                bot.Game.Tap($"talent_{column}_{Talents.Owned(column)}");
                bot.Game.Tap("talent_buy");
            }
    }
}
