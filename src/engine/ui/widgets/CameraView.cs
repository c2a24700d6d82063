namespace Halvorine.Engine.Ui;

/// <summary>Shows what a camera has drawn into a texture.</summary>
public sealed class CameraView(RenderTexture? texture) : Widget
{
    public RenderTexture? Texture { get; set; } = texture;

    protected override void Paint(Painter painter)
    {
        if (Texture is not null)
            painter.Texture(Texture, Box);
    }
}
