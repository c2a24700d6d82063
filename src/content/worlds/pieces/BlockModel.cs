namespace Halvorine.Content;

/// <summary>
/// A built block in the middle of a place, in the stone or steel of its world's decks: too tall to shoot over, so
/// the way forks round it and a fight is fought from its corners.
/// </summary>
public static class BlockModel
{
    public const float Height = 1.9f;

    const float Course = .63f;
    const float CapHeight = .16f;

    /// <summary>A block of this size, across and along the way, as a prop that stands and stops shots.</summary>
    public static Prop Of(Deck deck, Vector2 size) =>
        new("block", MathF.Max(size.X, size.Y) / 2, (b, scatter) => Model(b, deck, size, scatter))
        {
            Solid = V(size.X, Height, size.Y),
        };

    static void Model(MeshBuilder b, Deck deck, Vector2 size, Scatter scatter)
    {
        int courses = (int)MathF.Round((Height - CapHeight) / Course);
        float height = (Height - CapHeight) / courses;
        b.Gradient = .25;
        for (int row = 0; row < courses; row++)
        {
            int blocks = (deck.IsMasonry ? 3 : 2) + row % 2;
            Colour stone = Mix(deck.Side, deck.Paving, .2 + .45 * row / courses);
            // Each course is one ring of four faces, so that the corners bond as laid stone does.
            for (int i = 0; i < blocks; i++)
            {
                float share = (i + .5f) / blocks - .5f;
                Colour face = stone.Times(scatter.Range(.93, 1.05));
                b.Box(share * size.X, (row + .5) * height, 0, size.X / blocks, height, size.Y, face, .05);
            }
        }
        b.Gradient = .5;
        // A coping of the deck's paving, with a thin band of its kerb beneath: read from above, not a bare lid.
        b.Box(0, Height - CapHeight - .05, 0, size.X + .06, .1, size.Y + .06, deck.Kerb, .02);
        b.Box(
            0,
            Height - CapHeight / 2,
            0,
            size.X + .14,
            CapHeight,
            size.Y + .14,
            Mix(deck.Side, deck.Paving, .75),
            .05
        );
    }
}
