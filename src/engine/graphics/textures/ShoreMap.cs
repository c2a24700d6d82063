/*
 * Bakes a map, seen from above, of the distance to the line where batched scenery crosses a water
 * level. Bake collects that line as world-space segments, which Slice cuts out of the meshes one
 * triangle at a time. The constructor then sizes a grid around them, marks the pixels beside each
 * segment and sweeps the grid twice to carry the distances outwards. ToGroundMap wraps the grid in
 * a texture that reads it only when painted, so the distances must stay unchanged from then on.
 */
namespace Halvorine.Engine.Graphics;

/// <summary>How far every spot of the water is from the line where batched scenery breaks its surface.</summary>
public sealed class ShoreMap
{
    /// <summary>The distance that fills the green channel; the red one is full at 1 m.</summary>
    const float Offshore = 6;
    const float FinestPixelsPerMetre = 14;
    const float MostPixels = 1_000_000;
    const float BlurRadius = 0.5f;

    readonly Vector2 origin;
    readonly float pixelsPerMetre;
    readonly int width;
    readonly int height;
    readonly float[] distances;

    ShoreMap(List<(Vector3 From, Vector3 To)> waterline)
    {
        var area =
            waterline.Count == 0
                ? default
                : waterline.Aggregate(Box.Empty, (box, edge) => box.Including(edge.From).Including(edge.To));
        // The 7 m margin exceeds the 6 m cap and gives Mark room for the pixels around a point.
        // Without a waterline, the box at the world's origin grows to 14 m by 14 m and stays at
        // Offshore throughout.
        area = area.Grown(Offshore + 1);
        origin = new(area.Min.X, area.Min.Z);
        // An area of 100 m by 100 m gets sqrt(1,000,000 / 10,000) = 10 pixels per metre; the
        // finest 14 is kept up to about 5,100 square metres.
        pixelsPerMetre = MathF.Min(FinestPixelsPerMetre, MathF.Sqrt(MostPixels / (area.Size.X * area.Size.Z)));
        (width, height) = ((int)(area.Size.X * pixelsPerMetre), (int)(area.Size.Z * pixelsPerMetre));
        distances = new float[width * height];
        // Mark and Spread only ever lower a value, so this start is also the cap.
        Array.Fill(distances, Offshore);
        waterline.ForEach(edge => Mark(edge.From, edge.To));
        // The sweeps need the marked pixels as their seeds, and the second one brings distances
        // back from the right and from higher rows.
        Spread(step: 1);
        Spread(step: -1);
    }

    /// <summary>Red: the distance up to 1 m. Green: the distance up to 6 m, blurred.</summary>
    public static GroundMap Bake(RenderScene scene, float level)
    {
        List<(Vector3, Vector3)> waterline = [];
        foreach (var visual in scene.Visuals)
        {
            if (
                visual
                    is MeshRenderer
                    {
                        Batch: not null,
                        Shadows: not ShadowCasting.Only,
                        Material.Shading: not Shading.Outline
                    } scenery
                && !(scenery.IsDetail && scene.Quality == Quality.Low)
            )
                Slice(scenery, level, waterline);
        }
        return new ShoreMap(waterline).ToGroundMap();
    }

    static void Slice(MeshRenderer scenery, float level, List<(Vector3, Vector3)> waterline)
    {
        if (scenery.WorldBounds.Min.Y > level || scenery.WorldBounds.Max.Y < level)
            return;
        var (vertices, indices, matrix) = (scenery.Mesh.Vertices, scenery.Mesh.Indices, scenery.Node.WorldMatrix);
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector3? first = null;
            for (var corner = 0; corner < 3; corner++)
            {
                var a = Vector3.Transform(vertices[indices[i + corner]].Position, matrix);
                var b = Vector3.Transform(vertices[indices[i + (corner + 1) % 3]].Position, matrix);
                // A corner exactly at the level counts as above, so a triangle has either no
                // crossing edge or two, and the division below never meets equal heights. With
                // heights -1, 1 and 3 around level 0, the first and last edges cross, at 0.5 and
                // 0.75, and form one segment.
                if (a.Y < level == b.Y < level)
                    continue;
                var crossing = Vector3.Lerp(a, b, (level - a.Y) / (b.Y - a.Y));
                if (first is { } start)
                    waterline.Add((start, crossing));
                first = crossing;
            }
        }
    }

    // The pixels around the line get their exact distance, which keeps the foam's edge smooth on a coarse map.
    void Mark(Vector3 from, Vector3 to)
    {
        // Neighbouring points lie at most half a pixel apart; the added 1 avoids dividing by zero
        // on an edge without length.
        var steps = (int)(from.DistanceTo(to) * pixelsPerMetre * 2) + 1;
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(from, to, i / (float)steps);
            var pixel = (new Vector2(point.X, point.Z) - origin) * pixelsPerMetre - new Vector2(0.5f);
            for (var near = 0; near < 4; near++)
            {
                var (x, y) = ((int)pixel.X + near % 2, (int)pixel.Y + near / 2);
                ref var distance = ref distances[y * width + x];
                distance = MathF.Min(distance, Vector2.Distance(pixel, new(x, y)) / pixelsPerMetre);
            }
        }
    }

    /// <summary>One sweep over the map, in which every pixel learns from the neighbours already passed.</summary>
    void Spread(int step)
    {
        var (side, diagonal, knight) = (
            1 / pixelsPerMetre,
            MathF.Sqrt(2) / pixelsPerMetre,
            MathF.Sqrt(5) / pixelsPerMetre
        );
        // Row changes sign with step, which mirrors the neighbourhood for the backward sweep. The
        // margin leaves out two rows and two pixels at both ends, because the knight's moves reach
        // two rows away.
        var (row, margin, d) = (width * step, 2 * width + 2, distances);
        for (var i = step > 0 ? margin : d.Length - margin - 1; i >= margin && i < d.Length - margin; i += step)
        {
            var straight = float.MinNative(d[i - step], d[i - row]) + side;
            var slanted = float.MinNative(d[i - row - 1], d[i - row + 1]) + diagonal;
            var wide = float.MinNative(d[i - row - 2], d[i - row + 2]);
            var tall = float.MinNative(d[i - 2 * row - 1], d[i - 2 * row + 1]);
            d[i] = float.MinNative(
                float.MinNative(d[i], float.MinNative(wide, tall) + knight),
                float.MinNative(straight, slanted)
            );
        }
    }

    GroundMap ToGroundMap()
    {
        var reach = (int)(pixelsPerMetre * BlurRadius);
        float At(int x, int y) => distances[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        Colour Paint(int x, int y)
        {
            var around = At(x - reach, y) + At(x + reach, y) + At(x, y - reach) + At(x, y + reach);
            // Red stays in metres and is clamped to 1 when the colour is packed.
            return new(At(x, y), (At(x, y) + around) / 5 / Offshore, 0);
        }
        // The size follows from the whole pixel counts, as the casts cut off the area's fractions.
        return new GroundMap(new Texture(width, height, Paint), origin, new Vector2(width, height) / pixelsPerMetre);
    }
}
