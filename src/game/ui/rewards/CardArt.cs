/*
 * Looks up the icon and frame colour that CardsLogic puts on a counted card.
 */
namespace Halvorine.Ui;

/// <summary>The icon and frame colour of each kind of counted reward.</summary>
static class CardArt
{
    /// <summary>
    /// Skip tokens have no arm of their own and get the ticket, as would a currency added later
    /// without one.
    /// </summary>
    public static (Sprite Icon, Hue Hue) Of(GameCurrencyType currency) =>
        currency switch
        {
            GameCurrencyType.energy => (Icons.Energy, Hue.Green),
            GameCurrencyType.coins => (Icons.Coins, Hue.Green),
            GameCurrencyType.gems => (Icons.Gems, Hue.Purple),
            GameCurrencyType.exp => (Icons.Exp, Hue.Blue),
            GameCurrencyType.stones => (Icons.Stone, Hue.Purple),
            GameCurrencyType.ads => (Icons.Ad, Hue.Grey),
            _ => (Icons.Ticket, Hue.Blue),
        };

    /// <summary>
    /// A key of another kind than the three named here gets the fortune key and a green frame.
    /// </summary>
    public static (Sprite Icon, Hue Hue) Of(KeyType key) =>
        key switch
        {
            KeyType.simple => (Icons.Key, Hue.Blue),
            KeyType.epic => (Icons.KeyGold, Hue.Purple),
            KeyType.super => (Icons.KeySuper, Hue.Orange),
            _ => (Icons.KeyFortune, Hue.Green),
        };

    /// <summary>
    /// Anything but daily counts as weekly, as in the pool choice of CardsLogic.ShowCard.
    /// </summary>
    public static (Sprite Icon, Hue Hue) Of(TaskCoinType period) =>
        period == TaskCoinType.daily ? (Icons.TaskCoinDaily, Hue.Blue) : (Icons.TaskCoinWeekly, Hue.Purple);
}
