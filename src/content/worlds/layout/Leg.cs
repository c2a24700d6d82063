namespace Halvorine.Content;

/// <summary>A piece of the route, laid out in the world.</summary>
/// <param name="Plot">Its ground, when it is a place rather than a way between two.</param>
/// <param name="Section">The number of checkpoints before it.</param>
public sealed record Leg(PiecePlan Plan, Gateway Start, Gateway End, Plot? Plot, int Section)
{
    public Piece Piece => Plan.Piece;
    public float Length => (End.Position - Start.Position).Flat.Length();
    public float Rise => End.Position.Y - Start.Position.Y;
    public bool IsBridge => Piece is Piece.Dock or Piece.Bridge or Piece.WeaponBridge;
    public Vector3 Middle => Plot?.Centre ?? (Start.Position + End.Position) / 2;
}
