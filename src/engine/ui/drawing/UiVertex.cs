using System.Runtime.InteropServices;

namespace Halvorine.Engine.Ui;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">Window pixels, origin bottom-left.</param>
/// <param name="Uv">Texture position; v = 0 is the first row of the texture's data.</param>
/// <param name="Tint">Premultiplied bytes in memory order R, G, B, A. An alpha of 0 adds light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Tint);
