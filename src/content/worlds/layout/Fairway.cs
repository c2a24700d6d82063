namespace Halvorine.Content;

/// <summary>The arrival's course: in from one side, past the end of the dock, to a mooring on the other.</summary>
public sealed class Fairway(RouteLayout route)
{
    // The home screen's track runs down the middle, so the soldier stands to the left of it and a little low.
    const float BackdropYaw = 6;
    const float BackdropPitch = -2.5f;

    /// <summary>1 to moor on the right of the dock, -1 on the left.</summary>
    public int Side { get; } = route.Plan.Seed % 2 == 0 ? 1 : -1;

    public Vector3[] Points =>
        route.Arena is null
            ? [At(-7.8, -6.2), At(-4, -4), At(-.3, -2.3), At(2.2, -1.1), At(3.1, 1.2)]
            : [At(-7, -5.4), At(-3.6, -2.9), At(-.4, -1.6), At(1.6, -1.3), At(3.2, -1.2)];

    /// <summary>Free water beside an arena's landing, across from the mooring.</summary>
    public Vector3[] Berths => [At(-3.2, -.3), At(-5.2, -.9)];

    /// <summary>Where the soldier waits for the level to start.</summary>
    public Vector3 Seat => route.StartsAshore ? route.Start.Position : Points[0];

    /// <summary>The view behind the menus: the waiting soldier, and the level beyond him.</summary>
    public (Vector3 Position, Quaternion Rotation) Backdrop
    {
        get
        {
            var towardsLevel = new Gateway(Seat, (route.Legs[1].Middle - Seat).Yaw);
            Vector3 eye = towardsLevel.At(1.6, 6.2, -12.5);
            return (
                eye,
                Rotations.FromYaw(BackdropYaw)
                    * Rotations.Along(Seat + Vector3.Up - eye)
                    * Rotations.Euler(BackdropPitch, 0, 0)
            );
        }
    }

    /// <summary>The water that has to stay open.</summary>
    public IEnumerable<Stretch> Room =>
        Points.Zip(Points.Skip(1), (from, to) => new Stretch(from, to, 1.6f)).Append(new Stretch(Points[^1], 2.2f));

    /// <summary>Where nothing tall may stand between the menus' camera and the soldier.</summary>
    public Stretch Sightline => new(Backdrop.Position, Seat, 2.5f);

    Vector3 At(double x, double z) => V(x * Side, RouteLayout.WaterLevel, z);
}
