namespace Halvorine.Engine.Cameras;

/// <summary>Carries a camera behind and above an anchor, and turns and zooms it to frame a group.</summary>
public sealed class CameraRig(Camera camera, Node anchor, TargetGroup group) : Component
{
    Vector3 position;
    Vector3 lookPoint;

    /// <summary>Before the other late steps, which may project through the camera.</summary>
    public override int StepOrder => -100;

    public CameraShake Shake { get; } = new();
    public RigDamping Damping { get; set; }

    /// <summary>How far behind the anchor the camera hangs.</summary>
    public float Distance { get; set; }
    public float Height { get; set; }

    /// <summary>Moves the point looked at, in the anchor's directions.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>Moves the camera and the point that it looks at alike, in the anchor's directions: the picture slides.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>The vertical field of view while there is no group to frame.</summary>
    public float RestingFieldOfView { get; set; } = 60;
    public float MinFieldOfView { get; set; }
    public float MaxFieldOfView { get; set; }

    protected override void OnLateFrame()
    {
        var hasGroup = group.TryGetSphere(out var centre, out var radius);
        var shift = anchor.DirectionToWorld(Shift);
        var goal = anchor.Position + anchor.DirectionToWorld(new(0, Height, -Distance)) + shift;
        var subject = (hasGroup ? centre : anchor.Position) + anchor.DirectionToWorld(LookOffset) + shift;
        position = Maths.Lerp(position, goal, CatchUp(Damping.Position));
        lookPoint = Maths.Lerp(lookPoint, subject, CatchUp(Damping.Aim));

        var fieldOfView = hasGroup ? FieldOfViewFor(radius) : RestingFieldOfView;
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, fieldOfView, CatchUp(Damping.Zoom));

        var rotation = Rotations.Along(lookPoint - position);
        camera.Node.SetPose(position + rotation * Shake.Step(Clock.UnscaledDelta), rotation);
    }

    // This share of the way in each frame leaves a twentieth of it after the lag.
    static float CatchUp(float lag) => lag <= 0 ? 1 : 1 - MathF.Exp(-Clock.Delta * 3 / lag);

    float FieldOfViewFor(float radius)
    {
        var halfHeight = radius / MathF.Min(Display.Aspect, 1);
        var angle = 2 * MathF.Atan2(halfHeight, position.DistanceTo(lookPoint)) * Maths.RadiansToDegrees;
        return MathF.Min(MathF.Max(angle, MinFieldOfView), MaxFieldOfView);
    }
}
