/*
 * Builds one object's rows in a list that is reused: Describe calls Begin, which empties it, then
 * Add once per matrix. Rows is a view of that list, so use it up before the next Begin or Add.
 */
namespace Halvorine.Desktop;

/// <summary>Writes one object as the rows that the mesh shader reads: its three colours, then its matrices.</summary>
sealed class InstanceRows
{
    readonly List<Vector4> rows = [];

    public ReadOnlySpan<Vector4> Rows => CollectionsMarshal.AsSpan(rows);

    public void Begin(Material material, Lighting lighting, Colour tint, Colour highlight = default)
    {
        float brightness = material.Pulses ? lighting.Pulse : 1;
        rows.Clear();
        rows.Add((material.Tint * tint * brightness).Rgba);
        rows.Add(highlight.Rgba);
        rows.Add(material.Coat.Rgba);
    }

    public void Add(in Matrix4x4 matrix)
    {
        // Transposing puts the translation in the fourth component of each row, and the constant
        // last column is left out. An unskinned object takes 3 + 3 = 6 rows.
        Matrix4x4 columns = Matrix4x4.Transpose(matrix);
        rows.Add(columns.X);
        rows.Add(columns.Y);
        rows.Add(columns.Z);
    }

    public void Describe(MeshRenderer renderer, Lighting lighting)
    {
        Begin(renderer.Material, lighting, Colour.White.WithAlpha(renderer.Opacity), renderer.Highlight);
        if (renderer is not SkinnedModel skinned)
        {
            Add(renderer.Node.WorldMatrix);
            return;
        }
        for (int bone = 0; bone < skinned.Palette.Length; bone++)
            Add(skinned.SkinMatrix(bone));
    }
}
