using static Halvorine.Content.Modelling;

namespace Halvorine.Tests;

public sealed class MeshBuilderTests
{
    static readonly Dictionary<string, (Action<MeshBuilder> Build, double Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(3, 0, 0, 1, 2, 3, Colour.White, bevel: 0), 6),
        ["bevelled box"] = (b => b.Box(3, 0, 0, 1, 2, 3, Colour.White, turn: Turn(30, 20)), 6),
        ["beam"] = (b => b.Beam(V(1, 1, 1), V(1, 1, 5), 1, .5, Colour.White), 2),
        ["prism"] = (b => b.Prism(Move(2, 0, 0), Colour.White, 2, [0, 0, 3, 0, 0, 1]), 3),
        ["ball"] = (b => b.Ball(V(2, 0, 0), 1, Colour.White, 48), 4 * Math.PI / 3),
        ["cylinder"] = (b => b.Cylinder(V(1, 0, 0), V(4, 4, 0), 1, Colour.White, 48), 5 * Math.PI),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a triangle that faces inward changes the volume that the surface encloses.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward_also_when_mirrored(string name)
    {
        Mesh mesh = MeshBuilder.Model(b => b.Mirrored(() => Solids[name].Build(b)));

        double volume = mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / (2 * Solids[name].Volume), .98, 1.01);
    }

    // A box without a bevel has a set of corners for each face, yet it is one part: a thin rod keeps its ends.
    [Theory]
    [InlineData("a thin rod and a bead", 12)]
    [InlineData("a bevelled block and a bead", 44)]
    [InlineData("a bead on a block", 12)]
    public void Only_parts_smaller_than_the_least_size_are_dropped(string what, int kept)
    {
        Mesh mesh = MeshBuilder.Model(b =>
        {
            if (what == "a thin rod and a bead")
                b.Box(0, 0, 0, .05, .05, 1, Colour.White, bevel: 0);
            else
                b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: what == "a bead on a block" ? 0 : .1);
            // Apart from the rest, and smaller.
            b.Ball(V(2, 0, 0), .05, Colour.White);
            b.DropSmallParts(.15f);
        });

        Assert.Equal(kept, mesh.Indices.Length / 3);
    }

    // Halfway between two hidden places a box's top and sides are not hidden, though all their corners are.
    [Fact]
    public void Only_triangles_wholly_within_a_hidden_solid_and_added_since_the_mark_are_dropped()
    {
        Mesh mesh = MeshBuilder.Model(b =>
        {
            b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0);
            int first = b.TriangleCount;
            b.Box(0, 0, 0, 1, 1, 1, Colour.White, bevel: 0);
            b.Box(2, 0, 0, 1, 1, 1, Colour.White, bevel: 0);
            b.DropWithin(first, point => MathF.Abs(point.X) > .3f && point.X < 2);
        });

        Assert.Equal(12 + 8 + 10, mesh.Indices.Length / 3);
    }
}
