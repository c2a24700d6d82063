namespace Halvorine.Engine.Graphics;

/// <summary>One placing of a mesh in one frame, for things too many or too brief to have a node each.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Material Material, Matrix4x4 Matrix, Colour Tint, bool Outlined);
