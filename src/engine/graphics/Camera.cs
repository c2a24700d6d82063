namespace Halvorine.Engine.Graphics;

/// <summary>Looks along its node's forward axis. The last one enabled without a target fills the window.</summary>
public sealed class Camera : Visual
{
    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 100;

    /// <summary>How far away the middle of the action is: shadows and lamps are spent around it.</summary>
    public float FocusDistance { get; set; } = 18;

    /// <summary>Draws into this instead of the window, in every frame while the camera is enabled.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Shows only this tree, before a clear background.</summary>
    public Node? Subject { get; set; }

    /// <summary>Its own light, in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The tangent of half the field of view.</summary>
    public float HalfHeight => MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>Display pixels in x and y; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.DirectionToLocal(point - Node.Position);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), 1e-4f), local.Z);
        var pixelsPerUnit = Display.Size.Y / (2 * HalfHeight * depth);
        return new(Display.Size / 2 + local.AsVector2() * pixelsPerUnit, local.Z);
    }

    /// <summary>From the world into clip space, with depths from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var projection = new Matrix4x4
        {
            M11 = 1 / (HalfHeight * aspect),
            M22 = 1 / HalfHeight,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        return Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * projection;
    }
}
