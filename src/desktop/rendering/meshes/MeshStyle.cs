namespace Halvorine.Desktop;

/// <summary>The switches of the mesh and water shaders. Each is a <c>#define</c> of the same name in capitals.</summary>
[Flags]
enum MeshStyle
{
    None = 0,
    Static = 1,
    Skin = 2,
    Character = 4,
    Unlit = 8,
    Fire = 16,
    Outline = 32,
    Ground = 64,
    Depth = 128,
    Caster = 256,
    Shadow = 512,
    Soft = 1024,
    Lamps = 2048,

    /// <summary>Lights at the corners of each triangle what changes smoothly across it, for a software renderer.</summary>
    PerVertex = 4096,
}
