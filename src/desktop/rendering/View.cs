/*
 * Bundles what drawing needs to know of one camera and the surface it draws to. The projection and
 * frustum are computed once, at construction, while eye, focus and lighting are read anew at each
 * use, so a camera moved in between would no longer match them.
 */
namespace Halvorine.Desktop;

/// <summary>One camera's look at the scene in one frame.</summary>
readonly struct View
{
    public View(RenderScene scene, Camera camera, Surface surface)
    {
        (Scene, Camera, Surface) = (scene, camera, surface);
        // Aspect reads Surface, so the assignment above must come first.
        Projection = camera.ViewProjection(Aspect);
        Frustum = new Frustum(Projection);
    }

    public RenderScene Scene { get; }
    public Camera Camera { get; }
    public Surface Surface { get; }
    public Matrix4x4 Projection { get; }
    public Frustum Frustum { get; }

    public Lighting Lighting => Camera.Lighting ?? Scene.Lighting;
    public float Aspect => Surface.Width / (float)Surface.Height;
    public float HalfHeight => Camera.HalfHeight;
    public Vector3 Eye => Camera.Node.Position;
    public Vector3 Focus => Eye + Camera.Node.Forward * Camera.FocusDistance;

    /// <summary>It shows one subject before a clear background, instead of the world.</summary>
    public bool IsPortrait => Camera.Subject is not null;
    public bool IsFine => IsPortrait || Scene.Quality != Quality.Low;
    public bool HasShadows => !IsPortrait;
    public bool HasMovingShadows => HasShadows && IsFine;
}
