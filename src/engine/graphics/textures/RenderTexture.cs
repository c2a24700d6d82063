namespace Halvorine.Engine.Graphics;

/// <summary>A picture that a camera draws and the interface shows. Its colours are premultiplied.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
