/*
 * Builds the node trees of three rides and wires their colliders, sounds and models to the
 * component that runs each one. The elevator and the zip line run from z = 0 towards a landing
 * that is length on and rise up, and both pass the guards on as linked alarms. The elevator
 * carries the soldier on a floor, while the zip line and the helicopter carry him by the grip from
 * Hold, whose origin is the place he is pulled to. ZipLine also adds a ZipApproach on either side,
 * which steers him in to the handle.
 */
namespace Halvorine.Content;

/// <summary>The elevator and the zip line, in the frames of their pieces, and the helicopter.</summary>
public static class RideNodes
{
    const float Half = Gateway.Width / 2;

    /// <summary>The bar that the soldier grips, from the place that a ride pulls him to.</summary>
    static readonly Vector3 Bar = LedgeClips.Edge - V(0, Passenger.BelowHold, 0);

    public static Node Elevator(float length, float rise, AlarmEnemies[] guards)
    {
        // The guard over the entrance starts at this height, which leaves the way in open below it
        // and closes the shaft above.
        const float Headroom = 2.4f;
        // The doors stand .05 inside the platform's two ends; the far one hangs from a node turned
        // by 180, so one model serves both.
        var hinge = length / 2 - .05f;
        var entrance = new Node("entrance", V(0, 0, -hinge)) { new MeshRenderer(RideModels.ElevatorDoor) };
        var exit = new Node("exit") { new MeshRenderer(RideModels.ElevatorDoor) };
        // Centred half its thickness down, so its top is level with the platform's origin; it
        // reaches .1 past each end, over the joints with the floors there.
        var floor = new BoxCollider { Centre = V(0, -.15, 0), Size = V(Gateway.Width, .3, length + .2) };
        // Its node stands half a unit past the middle, so the volume covers the first unit beyond
        // it: with a length of 4, z from 2 to 3. He is well inside before he touches it.
        var trigger = new BoxCollider { IsTrigger = true, Size = V(Gateway.Width, 2, 1) };
        var landingGate = ClimbNodes.Guard(V(-Half, rise, length), V(Half, rise, length));
        var hum = new Speaker { Loop = LoopSounds.Elevator, IsPositional = true };
        var platform = new Node("platform", V(0, rise, length / 2))
        {
            floor,
            hum,
            new MeshRenderer(RideModels.ElevatorPlatform),
            entrance,
            new Node("far end", V(0, 0, hinge), Rotations.FromYaw(180)) { exit },
        }.OnLayer(Layers.Ground);

        // The component refers to the same nodes and colliders that hang in this tree, so a part
        // that is replaced must be replaced in both places. The left state goes with the entrance,
        // at the bottom, and the right one with the exit, at the top.
        return new Node("elevator")
        {
            platform,
            landingGate,
            ClimbNodes.Guard(V(Half, Headroom, 0), V(-Half, Headroom, 0), rise + 1),
            new Node("trigger", V(0, 1, length / 2 + .5)) { trigger, new ElevatorObjectTrigger() }.OnLayer(
                Layers.Trigger
            ),
            new ElevatorObject
            {
                moveTransform = platform,
                doorLeft = entrance,
                doorRight = exit,
                startTrigger = trigger,
                landingGate = landingGate.Get<Collider>(),
                platformFloor = floor,
                audioSource = hum,
                elevHeight = rise,
                BottomState = ElevatorObject.ElevState.left,
                UpperState = ElevatorObject.ElevState.right,
                InitPosState = ElevatorObject.ElevInitPosition.bottom,
                curve = Curve.Smooth((0, .3f), (.3f, 1), (.7f, 1), (1, .3f)),
                linkedAlarms = guards,
            },
        };
    }

    public static Node ZipLine(float length, float rise, AlarmEnemies[] guards)
    {
        const float Speed = 13;
        const float Sag = .4f;
        // Where the wheels sit in the handle's frame. The ends of the ride are placed at launch
        // and landing less this offset, so that the wheels, not the handle's origin, meet the
        // rope's ends.
        var wheels = Bar + V(0, RideModels.ZipBarDrop, 0);
        var launch = V(0, RouteLayout.ZipHeight, -RouteLayout.ZipLaunchInset);
        var landing = V(0, RouteLayout.ZipHeight + rise, length + RouteLayout.ZipLandingInset);
        // These are the start and the end of the ride rather than its heights: with a positive
        // rise, bottom lies above top.
        var (top, bottom) = (new Pos(), new Pos());
        var rope = new LineRenderer(.07f, PropColours.Iron);
        var whirr = new Speaker { Loop = LoopSounds.ZipLine, IsPositional = true };
        var handle = new Node("handle")
        {
            whirr,
            Hold(),
            new Node("wheels", wheels) { new MeshRenderer(RideModels.ZipHandle) },
        };
        return new Node("zip line")
        {
            new Node("top", launch - wheels) { top },
            new Node("bottom", landing - wheels) { bottom },
            handle,
            rope,
            new SphereCollider
            {
                IsTrigger = true,
                Centre = V(0, 1, 0),
                Radius = Half + .1f,
            },
            ClimbNodes.Guard(V(-Half - .3, 0, 0), V(Half + .3, 0, 0), height: .6f),
            ZipApproach(-1),
            ZipApproach(1),
            new RopeSlider
            {
                topEnd = top,
                bottomEnd = bottom,
                moveTransform = handle,
                lineRend = rope,
                ropeOffset = wheels,
                audioSource = whirr,
                curve = Curve.Smooth((0, 0), (.5f, 1), (1, 0)),
                slideDown = Sag,
                moveSpeedInit = Speed,
                linkedAlarms = guards,
            },
        }.OnLayer(Layers.Trigger);
    }

    /// <summary>
    /// The floor before a zip line's start on one side, where a push along the ride can meet a leg of the gantry or the
    /// edge beside it: he is led back out from the leg, then in before the legs to where the handle takes him. The
    /// middle of the way is left alone.
    /// </summary>
    static Node ZipApproach(int side)
    {
        // A thumb pushing up the screen is rarely more than this off the ride's line.
        const float Capture = 35;
        const float Depth = 3;
        const float Wide = 2;
        const float Middle = .9f;
        // How far his middle keeps from a leg's middle: half the room the leg takes, his own
        // radius and .1 to spare.
        var legRoom = LevelSite.GantryLegRoom / 2 + Soldier.Radius + .1f;
        // The .1 to spare is given back here, so this is the farthest from the middle that he can
        // walk straight in and just pass the leg.
        var clear = WorksModels.GantryHalfSpan - legRoom + .1f;
        // Negative, since the floor before the ride lies at z below 0: his middle is clear of the
        // legs once it is this far back.
        var beforeTheLegs = -RouteLayout.ZipLaunchInset - legRoom;
        var (low, high) = (-.5f, 1.5f);
        // A box on this side only, from z = -depth to 0. On the side of -1 the two distances
        // change order, as .9 and 3 become -.9 and -3, so the lower one is picked for Min.
        Box Aside(float from, float depth)
        {
            var (a, b) = (side * from, side * (clear + Wide));
            return new Box(V(MathF.Min(a, b), low, -depth), V(MathF.Max(a, b), high, 0));
        }
        var volume = Aside(Middle, Depth);
        // The first target lies .7 behind the box it belongs to, so he has left that box before he
        // gets there and the second stage can lead him in. The second target is on the volume's
        // inner edge, where the steering ends.
        return ClimbNodes.Steering(
            "zip line approach",
            volume,
            new RoundToTheFoot
            {
                Foot = Vector3.Zero,
                HalfWidth = clear,
                CaptureDegrees = Capture,
                Stages =
                [
                    // At the leg or beside it, back out first; before it, in to where the handle reaches.
                    (
                        Aside(WorksModels.GantryHalfSpan, -beforeTheLegs),
                        V(side * (WorksModels.GantryHalfSpan + .4f), 0, beforeTheLegs - .7f),
                        false
                    ),
                    (volume, V(side * Middle, 0, beforeTheLegs - .25f), false),
                ],
            }
        );
    }

    public static Node Helicopter()
    {
        const float RotorSpeed = 1300;

        // He hangs beside the airframe's rope ladder, facing the cabin.
        var hold = Hold();
        // Turned by -90, the bar's z points along -x, so this offset cancels the bar's depth and
        // height and puts the grab point at the helicopter's origin. A change to Bar carries
        // through by itself.
        hold.SetLocalPose(V(Bar.Z, -Bar.Y, 0), Rotations.FromYaw(-90));
        var model = new Node("airframe")
        {
            new MeshRenderer(HelicopterModel.Body) { Outlined = true },
            new Node("rotor", HelicopterModel.RotorHub)
            {
                new MeshRenderer(HelicopterModel.Rotor),
                new Rotor(Vector3.Up, RotorSpeed),
            },
            new Node("tail rotor", HelicopterModel.TailHub)
            {
                new MeshRenderer(HelicopterModel.TailRotor),
                new Rotor(Vector3.Right, 2 * RotorSpeed),
            },
        };
        var engine = new Speaker { Loop = LoopSounds.Rotor, IsPositional = true };
        // The hold and the engine are beside the airframe, not under it, so a pose given to the
        // model alone does not move the soldier's grip.
        return new Node("helicopter")
        {
            model,
            hold,
            engine,
            new Helicopter
            {
                ledge = hold.Get<Ledge>(),
                audioSource = engine,
                model = model,
            },
        };
    }

    static Node Hold()
    {
        // As on a wall's ledge, the grab point's z points away from what he faces; turned by 180,
        // it has him look along +z, the way the zip line runs.
        var grip = new Node("grab point", Bar, Rotations.FromYaw(180));
        // The box's top is level with the bar, as a ledge's is with its edge. Each call builds a
        // new hold, since a ride needs its own.
        return new Node("hold")
        {
            grip,
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Bar + V(0, -.12, .1),
                Size = V(1, .24, .2),
            },
            new Ledge(grip) { IsRide = true },
        }.OnLayer(Layers.Ledge);
    }
}
