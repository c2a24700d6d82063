namespace Halvorine.Desktop;

/// <summary>One triangle over the whole picture. The vertex shader works out its corners from their numbers.</summary>
sealed class ScreenTriangle : IDisposable
{
    readonly Gpu gpu;
    readonly GpuGeometry triangle;

    public ScreenTriangle(Gpu gpu)
    {
        this.gpu = gpu;
        triangle = new GpuGeometry(gpu.Gl, []);
        triangle.SetIndices([0, 1, 2]);
    }

    public void Draw() => gpu.Draw(triangle, 0, triangle.IndexCount);

    public void Dispose() => triangle.Dispose();
}
