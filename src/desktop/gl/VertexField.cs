/*
 * Describes one vertex attribute for GpuGeometry, which adds up Bytes to get stride and offsets,
 * so Bytes must equal Count times the size of Type.
 */
namespace Halvorine.Desktop;

/// <summary>One field of a vertex, as the graphics card reads it.</summary>
readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool Normalised, uint Bytes)
{
    public static VertexField Float2 => new(2, VertexAttribPointerType.Float, false, 8);
    public static VertexField Float3 => new(3, VertexAttribPointerType.Float, false, 12);
    public static VertexField Direction => new(4, VertexAttribPointerType.Byte, true, 4);
    /// <summary>
    /// Normalised, so 255 reaches the shader as 1.0; in Numbers it stays 255.0.
    /// </summary>
    public static VertexField Shares => new(4, VertexAttribPointerType.UnsignedByte, true, 4);
    public static VertexField Numbers => new(4, VertexAttribPointerType.UnsignedByte, false, 4);
}
