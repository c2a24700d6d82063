/*
 * Draws the water with one fixed grid, built once, whose place and waves are given to the shader
 * anew at each Draw. The shore texture is kept between frames and baked again only when the
 * scenery or the water level changes. The caller passes the program already in use.
 */
namespace Halvorine.Desktop;

/// <summary>Draws the water as a grid that travels with the camera's focus.</summary>
sealed class WaterPass : IDisposable
{
    const int Cells = 32;

    readonly Gpu gpu;
    readonly GpuGeometry grid;
    (Vector4 Area, GpuTexture Texture)? shore;
    (int Stamp, float Level) baked;

    public WaterPass(Gpu gpu)
    {
        this.gpu = gpu;
        const int Side = Cells + 1;
        IEnumerable<int> points = Enumerable.Range(0, Side * Side);
        grid = new GpuGeometry(gpu.Gl, [VertexField.Float2]);
        // Points run from -1 to 1 both ways, 33 to a side, row by row.
        grid.SetVertices<Vector2>([.. points.Select(i => new Vector2(i % Side, i / Side) * 2 / Cells - Vector2.One)]);
        // The last column and row start no cell. Point 0 gives the triangles 0, 33, 1 and 1, 33,
        // 34.
        grid.SetIndices([
            .. points
                .Where(i => i % Side < Cells && i / Side < Cells)
                .SelectMany(i => new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 }),
        ]);
    }

    public void Draw(in View view, Water water, int sceneryStamp, ShaderProgram program)
    {
        Waves waves = view.Scene.Waves;
        // The stamp sums over batched scenery whether or not it is in the picture, so merely
        // turning the camera bakes nothing.
        if (shore is null || baked != (sceneryStamp, waves.Offset))
        {
            baked = (sceneryStamp, waves.Offset);
            shore?.Texture.Dispose();
            GroundMap map = ShoreMap.Bake(view.Scene, level: -waves.Offset);
            shore = (map.Mapping, GpuTexture.From(gpu.Gl, map.Texture));
        }
        shore.Value.Texture.Bind(TextureSlot.Picture);
        program.Set("shoreRect", shore.Value.Area);
        program.Set("shallow", view.Lighting.OnWater(water.Shallow));
        program.Set("deep", view.Lighting.OnWater(water.Deep));
        program.Set("foam", view.Lighting.OnFoam(Colour.White));
        program.Set("firstWave", Terms(waves.First, waves.Time));
        program.Set("secondWave", Terms(waves.Second, waves.Time));
        program.Set("area", new Vector4(view.Focus.X, view.Focus.Z, MathF.Min(view.Camera.Far, 150), 0));
        gpu.Draw(grid, 0, grid.IndexCount);
    }

    /// <summary>
    /// A wave without amplitude skips the division, so its wavelength may be zero. Dropping whole
    /// turns from the phase keeps it small and precise without moving the wave.
    /// </summary>
    static Vector4 Terms(Wave wave, float time) =>
        wave.Amplitude == 0
            ? default
            : new(wave.Heading * (MathF.PI / wave.Wavelength), wave.Speed * time % MathF.Tau, wave.Amplitude);

    public void Dispose()
    {
        grid.Dispose();
        shore?.Texture.Dispose();
    }
}
