/*
 * Supplies the solid parts of a checkpoint in two ways. Block, FinishBlock and Plaque depend on no
 * world, so each is built once, when the class is initialised, and the same Mesh is handed out
 * from then on. Gate takes its paint from a Deck, so it stores nothing and draws into the builder
 * that its caller passes.
 */
using static Halvorine.Content.PropColours;

namespace Halvorine.Content;

/// <summary>The pylons and the blocks of a checkpoint.</summary>
static class CheckpointModels
{
    public const float BeaconHeight = 1.95f;

    /// <summary>
    /// Has to stay above the meshes: static initialisers run in textual order, so further down it
    /// would not be set yet when Block is built.
    /// </summary>
    static readonly Colour Charge = 0x4FEBFF;

    public static Mesh Block { get; } =
        MeshBuilder.Model(b =>
        {
            b.Box(0, .5, 0, .7, 1, .36, PaleSteel, .06);
            b.Glowing(() => b.Box(0, .55, 0, .46, .5, .38, Charge, 0), .7);
            b.Gradient = .2;
            b.Box(-.18, 1.1, 0, .38, .24, .44, Orange, .04);
            b.Box(.19, 1.1, 0, .38, .24, .44, Chalk, .04);
        });

    public static Mesh FinishBlock { get; } =
        MeshBuilder.Model(b =>
        {
            b.Gradient = .1;
            // Three rows of two fill a height of 1.14. An even sum of row and column gives Chalk,
            // so blocks that share an edge differ.
            for (int row = 0; row < 3; row++)
            for (int column = 0; column < 2; column++)
                b.Box((column - .5) * .38, (row + .5) * .38, 0, .38, .38, .4, (row + column) % 2 == 0 ? Chalk : Iron);
            b.Shiny(() => b.Box(0, 1.2, 0, .78, .12, .46, Yellow, .04));
        });

    /// <summary>The board behind the counter, seen from +z.</summary>
    public static Mesh Plaque { get; } =
        MeshBuilder.Model(b =>
        {
            b.Gradient = 0;
            b.Lathe(Scale(1.15, 1, .44) * Turn(0, 90), Charge, 20, [1, 0, 0, 0], .4);
            // Smaller by .05 both ways and raised by .03, so the disc behind it shows as a rim.
            b.Lathe(Scale(1.1, 1, .39) * Turn(0, 90), Theme.Deep, 20, [1, .03, 0, .03], .4);
        });

    /// <summary>The pylons stand on the stone of the world's decks, and the lines at their feet are in its paint.</summary>
    public static void Gate(MeshBuilder b, Deck deck)
    {
        b.Box(0, 0, 0, 4.2, .05, .62, Iron, 0);
        b.Mirrored(() =>
        {
            b.Box(2.4, .18, 0, .8, .36, .8, deck.Side, .07);
            b.Box(2.4, 1, 0, .54, 1.4, .54, Chalk, .07, .88);
            b.Box(2.4, 1.74, 0, .6, .16, .6, Steel, .05);
            b.Glowing(() =>
            {
                b.Box(2.4, 1, 0, .16, .85, .55, Charge, 0);
                b.Ball(V(2.4, BeaconHeight, 0), .18, Chalk);
            });
            b.Gradient = 0;
            // Five tiles of .4 run from the middle to x = 2, where the pylon's foot begins. Tile 0
            // is in Marking on both halves, so the two meet as one band of .8.
            for (int i = 0; i < 5; i++)
            for (int side = -1; side <= 1; side += 2)
                b.Box(.2 + i * .4, .005, side * .48, .4, .03, .3, i % 2 == 0 ? deck.Marking : deck.KerbStripe, 0);
        });
    }
}
