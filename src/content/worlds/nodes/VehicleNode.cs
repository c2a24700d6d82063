/*
 * Builds the arrival vehicle as a StageVehicle beside the soldier's start and a carrier that holds
 * the body on a spline. The body is made first, because the StageVehicle refers to the same node
 * that is then hung under the carrier.
 */
namespace Halvorine.Content;

/// <summary>A level's arrival vehicle on its course.</summary>
static class VehicleNode
{
    static readonly Curve Ride = Curve.Smooth((0, .2f), (.25f, .42f), (.6f, .3f), (.85f, .2f), (1, .05f));
    static readonly Curve JumpHeight = Curve.Smooth((0, 0), (.15f, .75f), (.5f, 1.5f), (.85f, .75f), (1, .02f));
    static readonly Curve JumpSpeed = Curve.Linear((0, .85f), (.5f, .65f), (1, .9f));

    public static Node Of(LevelSite site)
    {
        // Ashore, the soldier begins at the start node instead of the seat, and the vehicle begins
        // at once. Its spline is then a stub one unit long from the course's last point, so that
        // it still has a direction.
        bool ashore = site.Route.StartsAshore;
        Vector3[] course = site.Fairway.Points;
        var start = new Node("start", site.Route.Start.Position, site.Route.Start.Rotation) { new PlayerPos() };
        var seat = new Node("seat", V(0, VehicleModels.DeckHeight, 0));
        var body = new Node("body")
        {
            new MeshRenderer(VehicleModels.Of(site.Plan.Arrival)),
            seat,
            new Node("wake", V(0, .1, -1.6)) { EffectLooks.Spray() },
        };
        return new Node("vehicle")
        {
            new StageVehicle
            {
                vehicleTransform = body,
                VehicleInside = ashore ? start : seat,
                instantBegin = ashore,
                ApplyWaves = true,
                comeCurve = Ride,
                jumpCurve = JumpHeight,
                jumpMoveCurve = JumpSpeed,
            },
            start,
            new Node("carrier")
            {
                new SplinePositioner(
                    ashore ? new Spline(course[^1], course[^1] + Vector3.Forward) : new Spline(course)
                ),
                body,
            },
        };
    }
}
