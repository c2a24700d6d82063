using System.Runtime.InteropServices;

namespace Halvorine.Engine.Text;

/// <summary>A parsed text that can be broken into lines and shrunk into a box. All lengths are panel units.</summary>
sealed class TextBlock
{
    public const float LineSpacing = 1.22f;

    const float SmallestShrink = 0.5f;
    const float SecondLineShrink = 0.72f;
    const float Tolerance = 0.5f;

    // A line gives up at most this share of its room to end at a better place.
    const float LargestGap = 0.5f;
    const int ShortestLastLine = 4;
    const float FullEnoughLastLine = 0.5f;

    readonly List<TextPiece> pieces = [];
    readonly List<(float Width, float Size)> lines = new(4);
    float baseSize;

    public Span<TextPiece> Pieces => CollectionsMarshal.AsSpan(pieces);
    public ReadOnlySpan<(float Width, float Size)> Lines => CollectionsMarshal.AsSpan(lines);
    public float Shrink { get; private set; } = 1;
    public Vector2 Size { get; private set; }

    /// <summary>Makes room for a text of this many characters on one line.</summary>
    public void Reserve(int length) => pieces.EnsureCapacity(length);

    public void Parse(ReadOnlySpan<char> text, TextStyle style, IReadOnlyList<Sprite> sprites, string language)
    {
        pieces.Clear();
        baseSize = style.Size;
        new Markup(style, sprites, pieces).Read(text, language);
    }

    /// <summary>Finds the largest size at which the text lies inside the box; false if even the smallest does not.</summary>
    public bool Fit(Vector2 box, bool wrap)
    {
        for (float size = baseSize; size >= baseSize * SmallestShrink; size--)
        {
            float shrink = size / baseSize;
            if (!wrap && Fits(box, float.PositiveInfinity, shrink))
                return true;
            // A single line that has become too small may as well take two, where there is room.
            if ((wrap || shrink <= SecondLineShrink) && Fits(box, box.X, shrink))
            {
                Balance(box.X);
                return true;
            }
        }
        Break(wrap ? box.X : float.PositiveInfinity, SmallestShrink);
        return pieces.Count == 0;
    }

    public Vector2 Break(float maxWidth, float shrink)
    {
        Shrink = shrink;
        Size = default;
        lines.Clear();
        int start = 0;
        do start = PlaceLine(start, EndOfLine(start, maxWidth));
        while (start < pieces.Count);
        return Size;
    }

    bool Fits(Vector2 box, float maxWidth, float shrink)
    {
        var size = Break(maxWidth, shrink);
        float leading = baseSize * shrink * (LineSpacing - 1);
        return size.X <= box.X + Tolerance && size.Y - leading <= box.Y + Tolerance;
    }

    /// <summary>Narrows a paragraph that ends in a stray word, for as long as that adds no line.</summary>
    void Balance(float width)
    {
        int count = lines.Count;
        while (count > 1 && lines[^1].Width < Size.X * FullEnoughLastLine)
        {
            float narrower = Size.X - 2 * Tolerance;
            if (Break(narrower, Shrink).X > narrower + Tolerance || lines.Count > count)
            {
                Break(width, Shrink);
                return;
            }
            width = narrower;
        }
    }

    int EndOfLine(int start, float maxWidth)
    {
        var all = Pieces;
        var best = (Index: start, Kind: LineBreak.Never);
        float width = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].Character == '\n')
                return i + 1;
            if (i > start && BreakBefore(i) is not LineBreak.Never and var kind && kind >= best.Kind)
                best = (i, width < maxWidth * (1 - LargestGap) ? LineBreak.InsideWord : kind);
            width += all[i].Advance * all[i].Size * Shrink;
            if (width > maxWidth + Tolerance && all[i].Character != ' ' && best.Index > start)
                return best.Index;
        }
        return all.Length;
    }

    int PlaceLine(int start, int end)
    {
        float x = 0;
        float width = 0;
        float size = 0;
        foreach (ref var piece in Pieces[start..end])
        {
            (piece.X, piece.Line) = (x, lines.Count);
            x += piece.Advance * piece.Size * Shrink;
            if (piece.Character is ' ' or '\n')
                continue;
            width = x;
            size = Math.Max(size, piece.Size * Shrink);
        }
        size = size > 0 ? size : baseSize * Shrink;
        lines.Add((width, size));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + size * LineSpacing);
        return end;
    }

    LineBreak BreakBefore(int index)
    {
        var kind = LineBreaks.Between(pieces[index - 1].Character, pieces[index].Character);
        return kind == LineBreak.InsideWord && IsNearParagraphEnd(index) ? LineBreak.Never : kind;
    }

    bool IsNearParagraphEnd(int index)
    {
        for (int i = index; i < index + ShortestLastLine; i++)
            if (i == pieces.Count || pieces[i].Character == '\n')
                return true;
        return false;
    }
}
