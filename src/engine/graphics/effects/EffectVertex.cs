namespace Halvorine.Engine.Graphics;

/// <summary>A corner of a flat effect shape.</summary>
/// <param name="Round">The position within the unit circle, and the share of its radius over which it fades out.</param>
/// <param name="Colour">Premultiplied bytes R, G, B, A. An alpha of 0 adds light.</param>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
public readonly record struct EffectVertex(Vector3 Position, Vector3 Round, uint Colour);
