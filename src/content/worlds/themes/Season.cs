/*
 * Recolours a world's theme for its later stages: WorldTheme.Of picks the entry for the sub-world
 * and calls Dress, which returns a copy, so the theme kept in Worlds stays as it was.
 */
namespace Halvorine.Content;

/// <summary>The colours in which a later stage of a world differs from its first.</summary>
public sealed record Season(
    Overgrowth Overgrowth,
    (Colour Path, Colour Rut) Way,
    (Colour Cliff, Colour Stratum) Stone,
    (Colour Shallow, Colour Middle, Colour Deep) Water
)
{
    /// <summary>
    /// Yard and Outlying may each be land or deck, so they go through the overload below; Deck
    /// changes only its overgrowth and keeps its own paving and sides.
    /// </summary>
    public WorldTheme Dress(WorldTheme theme) =>
        theme with
        {
            Water = Water,
            Yard = Dress(theme.Yard),
            Outlying = Dress(theme.Outlying),
            Deck = theme.Deck with { Overgrowth = Overgrowth },
        };

    /// <summary>
    /// Ground that is not Land must be a Deck, or the cast throws.
    /// </summary>
    Ground Dress(Ground ground) =>
        ground is Land land
            ? land with
            {
                Overgrowth = Overgrowth,
                Path = Way.Path,
                Rut = Way.Rut,
                Cliff = Stone.Cliff,
                Stratum = Stone.Stratum,
            }
            : (Deck)ground with
            {
                Overgrowth = Overgrowth,
                Paving = Way.Path,
                Marking = Way.Rut,
                Side = Stone.Cliff,
                KerbStripe = Stone.Stratum,
            };
}
