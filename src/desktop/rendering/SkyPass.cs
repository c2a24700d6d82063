namespace Halvorine.Desktop;

/// <summary>Fills whatever is still empty with the sky: one triangle over the whole picture, at the far plane.</summary>
sealed class SkyPass
{
    readonly Gpu gpu;
    readonly GpuGeometry triangle;

    public SkyPass(Gpu gpu)
    {
        this.gpu = gpu;
        triangle = new GpuGeometry(gpu.Gl, []);
        triangle.SetIndices([0, 1, 2]);
    }

    public void Draw(in View view, ShaderProgram program)
    {
        Node eye = view.Camera.Node;
        program.Set("right", new Vector4(eye.Right * view.HalfHeight * view.Aspect, 0));
        program.Set("up", new Vector4(eye.Up * view.HalfHeight, 0));
        program.Set("forward", new Vector4(eye.Forward, 0));
        gpu.Draw(triangle, 0, triangle.IndexCount);
    }
}
