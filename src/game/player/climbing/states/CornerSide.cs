namespace Corbelline.Climbing;

/// <summary>The side of the hanging soldier on which a corner lies.</summary>
enum CornerSide
{
    Right,
    Left,
}
