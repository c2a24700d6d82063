using static Halvorine.Content.GunPaints;

namespace Halvorine.Content;

/// <summary>The parts that guns are made of. Z runs along the barrel, and the fist closes round (0, -0.1, 0).</summary>
sealed class Gunsmith
{
    public const double Axis = 0.04;

    public Gunsmith(MeshBuilder builder)
    {
        Builder = builder;
        (builder.Gloss, builder.Gradient) = (0.7, 0.3);
    }

    public MeshBuilder Builder { get; }

    /// <summary>A bevelled block between two places along the barrel.</summary>
    public void Body(double from, double to, double width, double height, Colour colour, double y = Axis) =>
        Builder.Box(0, y, (from + to) / 2, width, height, to - from, colour, bevel: .025);

    /// <summary>A plain block, for small details.</summary>
    public void Plate(
        double from,
        double to,
        double width,
        double height,
        Colour colour,
        double y = Axis,
        double x = 0
    ) => Builder.Box(x, y, (from + to) / 2, width, height, to - from, colour, bevel: 0);

    /// <summary>Thin bands, evenly spread between two places.</summary>
    public void Ribs(double from, double to, int count, double width, double height, Colour colour, double y = Axis)
    {
        var pitch = (to - from) / (count * 2 - 1);
        for (var i = 0; i < count; i++)
            Plate(from + 2 * i * pitch, from + (2 * i + 1) * pitch, width, height, colour, y);
    }

    public void Tube(
        double from,
        double to,
        double radius,
        Colour colour,
        double y = Axis,
        double x = 0,
        double? endRadius = null
    ) => Builder.Cylinder(V(x, y, from), V(x, y, to), radius, colour, radius > .07 ? 10 : 6, endRadius);

    /// <summary>A tube with a dark opening at its front.</summary>
    public void Muzzle(
        double from,
        double to,
        double radius,
        Colour colour,
        double y = Axis,
        double x = 0,
        double? endRadius = null
    )
    {
        Tube(from, to, radius, colour, y, x, endRadius);
        Tube(to, to + .004, (endRadius ?? radius) * .62, Bore, y, x);
    }

    public void Grip(Colour colour) => Builder.Box(0, -.11, -.02, .095, .25, .12, colour, bevel: 0, turn: Turn(0, 14));

    public void Stock(Colour colour)
    {
        Builder.Prism(Move(0, 0, 0), colour, .11, [-.31, -.13, -.08, -.03, -.08, .1, -.31, .1]);
        Plate(-.335, -.3, .125, .25, Dark, y: -.015);
    }

    /// <param name="curve">How far its foot leans forward, in degrees.</param>
    public void Magazine(double z, double length, Colour colour, double curve = 6)
    {
        var knee = V(0, -.03 - length / 2, z + curve * .001);
        Builder.Beam(V(0, 0, z), knee, .085, .125, colour, bevel: 0);
        Builder.Beam(knee + V(0, .025, 0), knee + V(0, -length / 2, curve * .004), .086, .125, colour, bevel: 0);
    }

    /// <summary>A drum that hangs across the gun.</summary>
    public void Drum(double z, double radius, Colour colour)
    {
        Builder.Cylinder(V(-.09, -radius, z), V(.09, -radius, z), radius, colour, 10);
        Builder.Cylinder(V(-.1, -radius, z), V(.1, -radius, z), radius * .4, Dark, 6);
    }

    public void Scope(double from, double to, double radius, Colour lens)
    {
        var y = .15 + radius;
        Plate(from + .04, to - .04, .04, .08, Dark, y: .15);
        Tube(from, to, radius * .85, Dark, y, endRadius: radius);
        Builder.Glowing(() => Tube(to, to + .03, radius * .9, lens, y));
    }

    public void Sight(double z, double y, Colour colour) => Plate(z - .022, z + .022, .035, .07, colour, y);

    /// <summary>A carrying handle on top.</summary>
    public void Handle(double from, double to, double y, Colour colour)
    {
        Plate(from, to, .06, .04, colour, y);
        Plate(from, from + .045, .055, .1, colour, y - .06);
        Plate(to - .045, to, .055, .1, colour, y - .06);
    }

    /// <summary>Barrels around the axis, held by a ring near their ends.</summary>
    public void Cluster(double from, double to, int count, double spread, Colour colour)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = Math.SinCos(i * Math.Tau / count);
            Tube(from, to, spread * .6, colour, Axis + y * spread, x * spread);
        }
        Tube(to - .14, to - .07, spread * 1.75, Dark);
    }

    /// <summary>A rounded pressure bottle that lies along the gun.</summary>
    public void Tank(double from, double to, double radius, Colour colour, double y, double x = 0) =>
        Builder.Ball(
            x,
            y,
            (from + to) / 2,
            radius,
            (to - from) / 2,
            radius,
            colour,
            8,
            roundness: .7,
            turn: Turn(0, 90)
        );

    public void Glowing(Action build) => Builder.Glowing(build);
}
