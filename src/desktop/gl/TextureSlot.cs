namespace Halvorine.Desktop;

/// <summary>The texture unit of each kind of texture.</summary>
enum TextureSlot
{
    Picture,
    Noise,
    Shadow,
}
