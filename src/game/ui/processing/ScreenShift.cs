/*
 * Copies the main camera's pose and lens to a second camera, lets that one draw into a texture for
 * a frame, then lays the texture over the screen and slides it out. The callback runs as the slide
 * begins, or at once when there is no main camera.
 */
namespace Halvorine.Ui;

/// <summary>Takes a snapshot of the view and slides it away sideways.</summary>
public sealed class ScreenShift() : Menu(UiLayer.Processing)
{
    readonly CameraView snapshot = new(null);
    readonly Camera cameraTexture = new() { Enabled = false };

    public static ScreenShift Instance { get; private set; } = null!;

    public void Shift(bool toRight, Action? callBack = null)
    {
        if (RenderScene.Instance.MainCamera is { } view)
            Run(Slide(view, toRight, callBack));
        else
            callBack?.Invoke();
    }

    protected override Widget Layout() =>
        new()
        {
            new Node("SnapshotCamera") { cameraTexture },
            snapshot.On(Anchor.Centre),
        };

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Shift(toRight: true);

    IEnumerable<Wait> Slide(Camera view, bool toRight, Action? callBack)
    {
        cameraTexture.Node.SetPose(view.Node.Position, view.Node.Rotation);
        (cameraTexture.FieldOfView, cameraTexture.Near, cameraTexture.Far) = (view.FieldOfView, view.Near, view.Far);
        cameraTexture.Target = snapshot.Texture ??= new RenderTexture((int)Display.Size.X, (int)Display.Size.Y);
        cameraTexture.Enabled = true;
        // The camera needs this frame to fill the texture; showing the snapshot sooner would show
        // an empty or outdated picture.
        yield return Wait.Frame;
        ShowShift(toRight);
        callBack?.Invoke();
    }

    void ShowShift(bool toRight)
    {
        cameraTexture.Enabled = false;
        // Pixels divided by pixels per unit, so the picture fills the window: 1080 pixels at a
        // scale of 1.5 make 720 units.
        snapshot.Size(Display.Size.X / uiAnim.GetScale, Display.Size.Y / uiAnim.GetScale);
        // Prewarmed, because the snapshot has to cover the view completely before it starts to
        // leave.
        uiAnim.ShowUI(true);
        uiAnim.Hide(toRight ? NavAnimType.right : NavAnimType.left);
    }
}
