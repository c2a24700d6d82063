namespace Halvorine.Economy;

/// <summary>The display modes of the currency bar.</summary>
public enum CurrencyShowType
{
    menu,
    talents,
    game,
    game_loots,
    game_revive,
    menu_popup,
}
