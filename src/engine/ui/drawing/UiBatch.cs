namespace Halvorine.Engine.Ui;

/// <summary>A run of quads that share a texture and a scissor rectangle (window pixels, origin bottom-left).</summary>
/// <param name="Texture">An <see cref="AtlasPage"/>, or the render texture of a camera.</param>
public readonly record struct UiBatch(object Texture, PixelRect Clip, int FirstQuad, int QuadCount);
