using SkiaSharp;

namespace Halvorine.Engine.Ui;

/// <summary>Every glyph, icon and skin drawn so far, baked at the window's own resolution.</summary>
sealed class Atlas
{
    const int PageBudget = 5;

    /// <summary>In square panel units: the faces of a few buttons.</summary>
    const float LittleArea = 200 * 200;

    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    // csharpier-ignore
    static readonly float[] Greyscale =
    [
        .3f, .55f, .15f, 0, 0,
        .3f, .55f, .15f, 0, 0,
        .3f, .55f, .15f, 0, .1f,
        0,   0,    0,    1, 0,
    ];

    readonly AtlasPacker packer = new();
    readonly Dictionary<(object Art, int Width, int Height, bool Variant), AtlasRegion> baked = [];
    bool isFresh;

    public static Atlas Shared { get; } = new();

    /// <summary>Pixels per panel unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Everything baked before this frame has been forgotten.</summary>
    public bool IsFresh => isFresh;

    /// <summary>An opaque white patch, for plain fills.</summary>
    public AtlasRegion White { get; private set; }

    public void BeginFrame(float scale)
    {
        if (scale == Scale && packer.PagesInUse <= PageBudget)
            return;
        (Scale, isFresh) = (scale, true);
        baked.Clear();
        packer.Clear();
        White = packer.Add(4, 4, canvas => canvas.Clear(SKColors.White));
    }

    /// <summary>
    /// Art that takes long comes a frame or two late, while its screen still fades in, rather than stall the game.
    /// A frame waits if its art is all new, or if little is: a button must not blink when the pointer reaches it.
    /// </summary>
    public void EndFrame(bool mustBeWhole)
    {
        bool isLittle = packer.PixelsAwaited < LittleArea * Scale * Scale;
        packer.Deliver(mustBeWhole || isFresh || isLittle ? Timeout.InfiniteTimeSpan : Patience);
        isFresh = false;
    }

    public AtlasRegion Of(Sprite sprite, float size, bool grey)
    {
        int pixels = Pixels(size);
        return baked.TryGetValue((sprite, pixels, pixels, grey), out var region) ? region : Bake(sprite, pixels, grey);
    }

    public AtlasRegion Of(Skin skin, Vector2 size, bool grey)
    {
        var key = (skin, skin.FixedPixels ?? Pixels(size.X), skin.FixedPixels ?? Pixels(size.Y), grey);
        return baked.TryGetValue(key, out var region) ? region : Bake(skin, size, key.Item2, key.Item3, grey);
    }

    public AtlasRegion Of(Glyph glyph, float size, bool outline)
    {
        int rounded = (int)MathF.Round(size);
        var key = (glyph, rounded, 0, outline);
        return baked.TryGetValue(key, out var region) ? region : baked[key] = Bake(glyph, rounded, outline);
    }

    int Pixels(float units) => Math.Clamp((int)MathF.Round(units * Scale), 1, AtlasPacker.LargestPicture);

    AtlasRegion Bake(Sprite sprite, int pixels, bool grey) =>
        Bake(sprite, pixels, pixels, grey, canvas => SpriteLibrary.Paint(canvas, sprite, pixels));

    AtlasRegion Bake(Skin skin, Vector2 size, int width, int height, bool grey)
    {
        size = skin.FixedPixels is null ? size : new Vector2(width, height);
        return Bake(
            skin,
            width,
            height,
            grey,
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                skin.Paint(new Sketch(canvas), size.X, size.Y - skin.Overhang);
            }
        );
    }

    AtlasRegion Bake(object art, int width, int height, bool grey, Action<SKCanvas> paint) =>
        baked[(art, width, height, grey)] = packer.Add(
            width,
            height,
            canvas =>
            {
                using var filter = grey
                    ? new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(Greyscale) }
                    : null;
                if (filter is not null)
                    canvas.SaveLayer(filter);
                paint(canvas);
                canvas.RestoreToCount(1);
            },
            isSlow: true
        );

    /// <summary>Letters are thickened by a stroke; the outline is a wider stroke, repeated lower as a shadow.</summary>
    AtlasRegion Bake(Glyph glyph, float size, bool outline)
    {
        float swell =
            glyph.IsIdeographic ? 0.012f
            : size < 22 ? 0.028f
            : 0.042f;
        float stroke = (size * swell + (outline ? 2 * Math.Max(2, size * 0.088f) : 0)) * Scale;
        float drop = outline ? Math.Max(1.5f, size * 0.075f) * Scale : 0;
        float zoom = size * Scale / Glyph.PathSize;

        var shape = glyph.Path.Bounds;
        float pad = stroke / 2 + 1;
        var corner = new Vector2(MathF.Floor(shape.Left * zoom - pad), MathF.Floor(shape.Top * zoom - pad));
        int width = (int)MathF.Ceiling(shape.Right * zoom + pad - corner.X);
        int height = (int)MathF.Ceiling(shape.Bottom * zoom + pad + drop - corner.Y);

        var region = packer.Add(
            width,
            height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeJoin = SKStrokeJoin.Round,
                    StrokeWidth = stroke / zoom,
                };
                canvas.Translate(-corner.X, -corner.Y);
                canvas.Scale(zoom);
                canvas.DrawPath(glyph.Path, paint);
                canvas.Translate(0, drop / zoom);
                if (outline)
                    canvas.DrawPath(glyph.Path, paint);
            }
        );
        return region with { Bearing = corner with { Y = -corner.Y } };
    }
}
