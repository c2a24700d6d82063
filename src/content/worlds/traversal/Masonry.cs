/*
 * Builds stonework into the caller's MeshBuilder. Block stacks courses up to a paved slab, and
 * Terrace lays the same paving over one plain footing; both cut their layers into stones through
 * Lay, which varies each stone's shade from the Scatter. Kerb leaves the drawing to the deck, one
 * stretch at a time.
 */
namespace Halvorine.Content;

/// <summary>Free-standing blocks in the stone or steel of a world's decks.</summary>
public static class Masonry
{
    const float Course = .75f;
    const float StoneLength = 1.4f;
    const float Coping = .22f;

    /// <summary>Courses of stones under a paved top.</summary>
    public static void Block(MeshBuilder b, Box box, Deck deck, Scatter scatter)
    {
        var height = box.Size.Y - Coping;
        // Whole courses must fill the height, so Course is only a target: a block 5.3 high leaves
        // 5.08 under the coping, which gives 7 courses of about .73.
        var courses = Math.Max(1, (int)MathF.Round(height / Course));
        // The gradient belongs to the builder and holds for what is drawn next; it ends at .5,
        // whatever the caller had set.
        b.Gradient = .25;
        for (var row = 0; row < courses; row++)
        {
            var stone = Mix(deck.Side.Shaded(.25), deck.Side.Times(1.15), (double)row / courses);
            Lay(b, box, box.Min.Y + height * (row + .5f) / courses, height / courses, row % 2, stone, scatter);
        }
        Lay(b, box, box.Max.Y - Coping / 2, Coping, 1, deck.Paving, scatter, isSolid: true);
        b.Gradient = .5;
    }

    /// <summary>Kerbs along a line of corners at one height.</summary>
    public static void Kerb(MeshBuilder b, Deck deck, Scatter scatter, float y, params (float X, float Z)[] corners)
    {
        // Each corner is paired with the next, so the line stays open unless the first corner is
        // repeated at the end, and a single corner draws nothing.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            deck.Kerbstones(b, new Stretch(V(from.X, y, from.Z), V(to.X, y, to.Z)), scatter);
    }

    /// <param name="extra">One more stone in every other course breaks the joints.</param>
    static void Lay(
        MeshBuilder b,
        Box box,
        float y,
        float height,
        int extra,
        Colour colour,
        Scatter scatter,
        bool isSolid = false
    )
    {
        // Stones stretch to fill the box exactly: 2.6 across holds one whole StoneLength, so one
        // stone of 2.6, or two of 1.3 with the extra.
        var across = Math.Max(1, (int)(box.Size.X / StoneLength)) + extra;
        var along = Math.Max(1, (int)(box.Size.Z / StoneLength)) + extra;
        var (width, length) = (box.Size.X / across, box.Size.Z / along);
        for (var i = 0; i < across; i++)
        for (var j = 0; j < along; j++)
        {
            // Inner stones of a course are hidden by the ring around them and are left out; a
            // paved layer is seen from above and needs them all.
            if (isSolid || i == 0 || j == 0 || i == across - 1 || j == along - 1)
                b.Box(
                    box.Min.X + (i + .5) * width,
                    y,
                    box.Min.Z + (j + .5) * length,
                    width,
                    height,
                    length,
                    colour.Times(scatter.Range(.94, 1.04)),
                    .05
                );
        }
    }

    /// <summary>A paved floor at y = 0 whose footing goes <paramref name="depth"/> down to the water.</summary>
    public static void Terrace(MeshBuilder b, Box floor, float depth, Deck deck, Scatter scatter)
    {
        // The footing's top is at -Coping, just inside the underside of the paving, so no gap
        // shows; it is drawn in by .05 on each side and runs on below the given depth.
        b.Box(
            floor.Centre.X,
            -Coping - depth / 2 - .3,
            floor.Centre.Z,
            floor.Size.X - .1,
            depth + .6,
            floor.Size.Z - .1,
            deck.Side,
            0
        );
        Lay(b, floor, -Coping / 2 - .01f, Coping, 1, deck.Paving, scatter, isSolid: true);
    }
}
