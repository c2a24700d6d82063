namespace Halvorine.Content;

/// <summary>One step of a route.</summary>
/// <param name="Size">Width and length of a place to fight in.</param>
/// <param name="Length">Length of a bridge or a zip line.</param>
/// <param name="Rise">How much higher it ends than it begins; negative for the way down.</param>
/// <param name="Turn">Degrees to the right by which the route leaves a place.</param>
/// <param name="Zone">The entry of the zone table that guards it.</param>
public sealed record PiecePlan(
    Piece Piece,
    Vector2 Size = default,
    float Length = 0,
    float Rise = 0,
    float Turn = 0,
    int Cover = 0,
    string? Zone = null
);
