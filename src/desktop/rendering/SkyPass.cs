namespace Halvorine.Desktop;

/// <summary>Fills whatever is still empty with the sky, at the far plane.</summary>
sealed class SkyPass(Gpu gpu) : IDisposable
{
    readonly ScreenTriangle screen = new(gpu);

    public void Draw(in View view, ShaderProgram program)
    {
        Node eye = view.Camera.Node;
        program.Set("right", new Vector4(eye.Right * view.HalfHeight * view.Aspect, 0));
        program.Set("up", new Vector4(eye.Up * view.HalfHeight, 0));
        program.Set("forward", new Vector4(eye.Forward, 0));
        screen.Draw();
    }

    public void Dispose() => screen.Dispose();
}
