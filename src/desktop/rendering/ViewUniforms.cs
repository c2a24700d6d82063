/*
 * Packs one view's camera, light, fog, water and lamp values into rows of four floats and sends
 * them to a uniform buffer together. Write runs after ViewContents has collected the view, since
 * it reads the lights and the water from there. It has NearestLights pick up to four lamps and
 * leaves their number in LightCount, by which WorldPass then chooses its shaders.
 */
namespace Halvorine.Desktop;

/// <summary>Fills the block of values that <c>view.glsl</c> declares.</summary>
sealed class ViewUniforms(GL gl) : IDisposable
{
    const int MaxLights = 4;
    /// <summary>
    /// Two matrices of four rows, eleven single rows and two rows a lamp: 27 rows, or 432 bytes. A
    /// row added in Write must be counted here and keep the order of the shader's block.
    /// </summary>
    const int Rows = 19 + 2 * MaxLights;

    /// <summary>An outline's width as a share of the picture's height.</summary>
    const float OutlineShare = 2.1f / 1280;
    const float PortraitOutlineShare = 2.6f / 720;
    const float ThinnestOutline = 1.3f;
    const float NoWater = -1e6f;

    /// <summary>Shaders lose precision on large times; the jump when it wraps comes once in this many seconds.</summary>
    const double TimeWrap = 4000;

    readonly UniformBuffer buffer = new(gl, ShaderProgram.ViewBinding, Rows * 4 * sizeof(float));
    readonly List<Vector4> rows = [];

    public int LightCount { get; private set; }

    public void Write(in View view, ViewContents contents, ShadowMap shadows)
    {
        Lighting light = view.Lighting;
        Span<LightSample> lamps = NearestLights(contents.Canvas.Lights, view);
        LightCount = lamps.Length;
        // Twice HalfHeight is the picture's height at a depth of one, which turns the share into a
        // width there. The floor is in pixels: at a height of 720, 1.3 / 720 exceeds 2.1 / 1280,
        // while from about 793 up the share wins.
        float outline =
            MathF.Max(view.IsPortrait ? PortraitOutlineShare : OutlineShare, ThinnestOutline / view.Surface.Height)
            * 2
            * view.HalfHeight;

        rows.Clear();
        Add(view.Projection);
        Add(shadows.Projection);
        rows.Add(new(view.Eye, (float)(Clock.PreciseTime % TimeWrap)));
        rows.Add(new(light.TowardsSun, light.Fill));
        rows.Add(new(Squared(light.Sun), view.Scene.Reflections || view.IsPortrait ? 1 : 0));
        rows.Add(new(Squared(light.SkyAmbient), outline));
        rows.Add(new(Squared(light.EquatorAmbient), lamps.Length));
        rows.Add(new(Squared(light.GroundAmbient), view.IsPortrait ? 0 : 1));
        rows.Add(new(Squared(light.Rim), light.Clouds));
        rows.Add(new(light.FogUp.Rgb, light.FogStart));
        rows.Add(new(light.FogDown.Rgb, MathF.Max(light.FogEnd, light.FogStart + 1)));
        rows.Add(
            contents.Water is { } water
                ? new(light.OnWater(water.Middle).Rgb, -view.Scene.Waves.Offset)
                : new(0, 0, 0, NoWater)
        );
        rows.Add(new(1f / view.Surface.Width, 1f / view.Surface.Height, shadows.Texel, shadows.NormalOffset));
        // Empty slots are filled with zeros, so that the strengths below start at the same row
        // however few lamps there are.
        for (int i = 0; i < MaxLights; i++)
            rows.Add(i < lamps.Length ? new(lamps[i].Position, 1 / (lamps[i].Range * lamps[i].Range)) : default);
        for (int i = 0; i < MaxLights; i++)
            rows.Add(i < lamps.Length ? new(Squared(lamps[i].Colour) * lamps[i].Strength, 0) : default);
        buffer.Write<Vector4>(CollectionsMarshal.AsSpan(rows));
    }

    /// <summary>The lights nearest to the focus. They dim as the next one draws level, so that none pops.</summary>
    static Span<LightSample> NearestLights(List<LightSample> lights, in View view)
    {
        // This span is the list's own memory, so sorting and dimming change the canvas's lights; a
        // second call would dim them again.
        Span<LightSample> all = CollectionsMarshal.AsSpan(lights);
        Vector3 focus = view.Focus;
        int count = 0;
        for (int i = 0; i < all.Length && view.IsFine; i++)
        {
            if (!view.Frustum.Touches(Box.Around(all[i].Position, new Vector3(all[i].Range * 2))))
                continue;
            // Never overtakes i, so only lights already looked at are overwritten. The inner loop
            // then sinks the new one to its place by distance.
            all[count] = all[i];
            for (int j = count++; j > 0 && Range(all[j], focus) < Range(all[j - 1], focus); j--)
                (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }
        if (count <= MaxLights)
            return all[..count];
        // With the fourth lamp at 9 and the fifth at 10, the fourth keeps (10 - 9) / 2, half its
        // strength. At equal distances it has none, so the two trade places unseen.
        foreach (ref LightSample light in all[..MaxLights])
            light = light with
            {
                Strength = light.Strength * MathF.Min(1, (Range(all[MaxLights], focus) - Range(light, focus)) / 2),
            };
        return all[..MaxLights];
    }

    /// <summary>
    /// Distance to the focus, not the light's own Range, which is its reach.
    /// </summary>
    static float Range(in LightSample light, Vector3 focus) => Vector3.Distance(light.Position, focus);

    /// <summary>
    /// Alpha scales after the squaring: 0.5 with an alpha of 2 gives 0.5.
    /// </summary>
    static Vector3 Squared(Colour colour) => colour.Rgb * colour.Rgb * colour.A;

    void Add(in Matrix4x4 matrix) => rows.AddRange(matrix.X, matrix.Y, matrix.Z, matrix.W);

    public void Dispose() => buffer.Dispose();
}
