namespace Halvorine.Content;

/// <summary>The built face of a step up, at z = 0 and seen from -z, in the stone or steel of its world's decks.</summary>
/// <param name="depth">How far it goes on below its foot, down to the water.</param>
sealed class WallModel(Deck deck, float rise, float depth, int seed)
{
    public const float Width = 5.2f;

    const float Course = .7f;

    public void Model(MeshBuilder b)
    {
        var scatter = new Scatter(seed);
        int courses = (int)MathF.Round(rise / Course);
        float height = (rise - .02f) / courses;
        b.Box(0, -depth / 2 - .3, .55, Width, depth + .5, 1, deck.Side, 0);
        b.Gradient = .25;
        for (int row = 0; row < courses; row++)
        {
            int blocks = deck.IsMasonry ? 4 + row % 2 : 3;
            Colour stone = Mix(deck.Side, deck.Paving, .25 + .5 * row / courses);
            for (int i = 0; i < blocks; i++)
                b.Box(
                    (i + .5) * Width / blocks - Width / 2,
                    (row + .5) * height,
                    .48,
                    Width / blocks,
                    height,
                    1,
                    stone.Times(scatter.Range(.94, 1.04)),
                    .05
                );
        }
        b.Gradient = .5;
        b.Mirrored(() =>
        {
            b.Box(Width / 2 - .1, (rise - depth) / 2, .3, .55, rise + depth + .5, 1, deck.Side.Times(1.1), .07);
            b.Box(Width / 2 - .1, rise + .33, .3, .65, .2, 1.1, deck.Kerb, .05);
        });
        b.DropUndersides();
    }
}
