/*
 * Each value indexes ClipsCurrency, so reordering them means reordering that table too.
 */
namespace Quorvane.AudioSystem;

/// <summary>Sounds of earning and spending.</summary>
public enum SndCurrency
{
    generic_collect,
    coins_collect,
    gems_collect,
    stones_collect,
    energy_deduct,
    coins_deduct,
    gems_deduct,
    stones_deduct,
    no_currency,
}
