/*
 * Collects a frame's quads by resolving art through the shared atlas and mapping boxes to the
 * screen with the current state. Begin must come first, as it readies the atlas and resets the
 * list and the state. Enter then folds a widget's transform, tint, greying and clip into the state
 * and answers the previous one, which the caller hands to Leave. Drawing methods end in Quad,
 * which applies tint, clip and pixel snapping.
 */
namespace Halvorine.Engine.Ui;

/// <summary>Turns what widgets draw in their own space into the quads of a <see cref="UiDrawList"/>.</summary>
public sealed class Painter
{
    // Room for badges and glows that hang outside a widget which has just scrolled out of view.
    const float CullMargin = 160;
    const float StretchedMiddleWidth = 4;
    const float StretchedMiddleHeight = 64;

    readonly Atlas atlas = Atlas.Shared;
    readonly TextBlock letters = new();
    State state;

    internal UiDrawList List { get; } = new();

    public void Fill(Rect box, Colour top, Colour? bottom = null)
    {
        // Both UV corners are the centre of the white patch, so sampling never reaches its edge
        // and the vertex colours alone show.
        var middle = atlas.White.Uv(atlas.White.Size / 2);
        Quad(atlas.White.Page, box, new Rect(middle, middle), top, bottom ?? top);
    }

    /// <summary>Fills the whole window, however the widget is moved.</summary>
    public void FillWindow(Colour colour)
    {
        var outer = state;
        // Only the transform is replaced; the current tint and clip still apply.
        state.Transform = Matrix3x2.Identity;
        Fill(new Rect(Vector2.Zero, Display.Size), colour);
        state = outer;
    }

    /// <summary>Announces an opaque picture. If it covers the window, all that lies behind it is left out.</summary>
    public void Occlude(Rect box)
    {
        // Growing by one forgives edges that fall a fraction short of the window. Cutting to the
        // clip means that a clipped widget cannot pass for a full cover.
        var area = box.Through(state.Transform).Grown(1).Within(state.Clip);
        if (state.Tint.A < 1 || area.Size != Display.Size)
            return;
        // Drops the quads added so far, so this must be called before the picture itself is drawn.
        List.Clear();
        List.HidesWorld = true;
    }

    public void Sprite(Sprite sprite, Vector2 centre, float size, Colour tint)
    {
        var region = atlas.Of(sprite, size, state.Grey);
        // Uses the baked size, not the requested one: 33.3 units at scale 1.5 bake to 50 pixels
        // and are drawn 33.33 wide, one texel to a pixel.
        Picture(region, Rect.Around(centre, region.Size / atlas.Scale), tint, tint);
    }

    /// <param name="additive">Adds light instead of covering.</param>
    public void Skin(Skin skin, Rect box, Colour tint, bool additive = false)
    {
        if (box.Width < 1 || box.Height < 1)
            return;
        box = box with { Min = box.Min - new Vector2(0, skin.Overhang) };
        // A longer box is baked at this length and its middle stretched, so many sizes share one
        // picture. With a border of 20, boxes 300 and 500 wide both use one 44 wide.
        var shortest = 2 * skin.Border + new Vector2(StretchedMiddleWidth, StretchedMiddleHeight);
        bool slicesX = skin.Border.X > 0 && box.Width > shortest.X;
        bool slicesY = skin.Border.Y > 0 && box.Height > shortest.Y;
        var region = atlas.Of(
            skin,
            new(slicesX ? shortest.X : box.Width, slicesY ? shortest.Y : box.Height),
            state.Grey
        );

        // Whole pixels keep the corners unstretched: a border of 10 at scale 1.25 gives 12.5,
        // rounded to 12, hence an inset of 9.6 units. An axis that is not sliced gets 0, and Quad
        // skips its empty outer slices.
        var border = Vector2.Round(skin.Border * atlas.Scale) * new Vector2(slicesX ? 1 : 0, slicesY ? 1 : 0);
        var inset = border / atlas.Scale;
        ReadOnlySpan<Vector2> at = [box.Min, box.Min + inset, box.Max - inset, box.Max];
        ReadOnlySpan<Vector2> uv =
        [
            region.Uv(default),
            region.Uv(border),
            region.Uv(region.Size - border),
            region.Uv(region.Size),
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
            Quad(region.Page, Slice(at, column, row), Slice(uv, column, row), tint, tint, additive);
    }

    public void Texture(RenderTexture texture, Rect box) =>
        Quad(texture, box, new Rect(0, 0, 1, 1), Colour.White, Colour.White);

    /// <summary>Bakes letters as a label of this style paints them at its full size, ahead of the frame that shows them.</summary>
    public void Bake(TextStyle style, ReadOnlySpan<char> text)
    {
        letters.Parse(text, style, [], Terms.Language);
        foreach (ref readonly var piece in letters.Pieces)
        {
            if (piece.Glyph is not { } glyph || piece.Character == ' ')
                continue;
            // Outlined and plain letters are separate atlas entries. Both are lost if a later
            // BeginFrame clears the atlas.
            if (style.Outline is not null)
                atlas.Of(glyph, piece.Size, outline: true);
            atlas.Of(glyph, piece.Size, outline: false);
        }
    }

    internal void Glyph(Glyph glyph, Vector2 pen, float size, bool outline, Colour top, Colour foot)
    {
        var region = atlas.Of(glyph, size, outline);
        // The bearing leads from the pen to the top-left corner; taking off the height gives the
        // bottom-left, where the box starts.
        var corner = pen + (region.Bearing - new Vector2(0, region.Size.Y)) / atlas.Scale;
        Picture(region, new Rect(corner, corner + region.Size / atlas.Scale), top, foot, snapsX: false);
    }

    internal void Begin(Matrix3x2 toScreen, float scale)
    {
        atlas.BeginFrame(scale);
        List.Clear();
        state = new State(toScreen, Colour.White, new Rect(Vector2.Zero, Display.Size), Grey: false, IsClipped: false);
    }

    internal State Enter(in Matrix3x2 toParent, Widget widget)
    {
        var outer = state;
        // The widget's own step comes first in the product, as vectors are multiplied from the
        // left.
        state.Transform = toParent * state.Transform;
        state.Tint *= widget.Tint.WithAlpha(widget.Tint.A * Math.Min(widget.Alpha, 1));
        state.Grey |= widget.Greyed;
        state.IsClipped |= widget.Clips;
        // Needs the transform updated above. Intersecting means a child can narrow the outer clip
        // but never widen it.
        if (widget.Clips)
            state.Clip = widget.Box.Through(state.Transform).Within(state.Clip);
        return outer;
    }

    internal void Leave(in State outer) => state = outer;

    /// <summary>
    /// A box of zero height is let through without a test, as is everything outside a clipping
    /// widget.
    /// </summary>
    internal bool MayShow(Rect box) =>
        !state.IsClipped || box.Height == 0 || box.Grown(CullMargin).Through(state.Transform).Overlaps(state.Clip);

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    void Picture(AtlasRegion region, Rect box, Colour top, Colour bottom, bool snapsX = true) =>
        Quad(region.Page, box, new Rect(region.Uv(default), region.Uv(region.Size)), top, bottom, snapsX: snapsX);

    void Quad(object texture, Rect box, Rect uv, Colour top, Colour bottom, bool additive = false, bool snapsX = true)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        uint upper = Premultiplied(top, additive);
        uint lower = Premultiplied(bottom, additive);
        // Rounds edges, not sizes, so clips that share an edge still meet: 10.4 to 20.6 becomes 10
        // to 21, a width of 11.
        var (from, to) = (Vector2.Round(state.Clip.Min), Vector2.Round(state.Clip.Max));
        List.Add(
            texture,
            new PixelRect((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y)),
            [
                new(Corner(box.Min.X, box.Min.Y, snapsX), uv.Min, lower),
                new(Corner(box.Max.X, box.Min.Y, snapsX), new(uv.Max.X, uv.Min.Y), lower),
                new(Corner(box.Max.X, box.Max.Y, snapsX), uv.Max, upper),
                new(Corner(box.Min.X, box.Max.Y, snapsX), new(uv.Min.X, uv.Max.Y), upper),
            ]
        );
    }

    /// <summary>Art drawn at its baked size lands on whole pixels, which keeps it sharp.</summary>
    Vector2 Corner(float x, float y, bool snapsX)
    {
        // Just under a half, so that both edges of a picture centred between two pixels round the same way.
        const float Bias = 0.49f;
        // A picture 5 wide centred on 100 has edges 97.5 and 102.5, which land on 97 and 102. With
        // a full half, a tiny float error could round them apart and make it 6 wide.
        var point = Vector2.Transform(new Vector2(x, y), state.Transform);
        if (state.Transform.M11 != atlas.Scale || state.Transform.M12 != 0)
            return point;
        return new Vector2(snapsX ? MathF.Floor(point.X + Bias) : point.X, MathF.Floor(point.Y + Bias));
    }

    uint Premultiplied(Colour colour, bool additive)
    {
        colour *= state.Tint;
        // With premultiplied blending, zero alpha leaves what lies behind at full strength, so the
        // colour is added to it.
        return (colour * colour.A).WithAlpha(additive ? 0 : colour.A).Packed;
    }

    internal record struct State(Matrix3x2 Transform, Colour Tint, Rect Clip, bool Grey, bool IsClipped);
}
