namespace Halvorine.Engine.Ui;

/// <summary>Rich text, centred in its box from top to bottom. It shrinks until it fits.</summary>
public class Label(TextStyle style) : Widget
{
    // From the middle of a line down to its baseline, and the size of an inline sprite, in ems.
    const float HalfCapHeight = 0.36f;
    const float SpriteSize = 1.36f;

    readonly TextBlock block = new();
    string text = "";
    (string Text, TextStyle Style, Sprite[] Sprites, string Language) parsed;

    // What Write gave, which becomes the text only when somebody reads it; a number that changes every frame would
    // otherwise make a string every frame.
    char[] written = [];
    int writtenLength;
    bool isWritten;
    bool isParsedWritten;
    (float Room, Vector2 Size)? measured;
    (Vector2 Box, bool Fits)? fitted;

    public Label(string? term, TextStyle style)
        : this(style) => Term = term;

    /// <summary>The key of the text, which then follows the language.</summary>
    public string? Term
    {
        get;
        set { (field, text, isWritten) = (value, "", false); }
    }

    public string Text
    {
        get
        {
            if (Term is not null)
                return Terms.Get(Term);
            if (isWritten)
                (text, isWritten, isParsedWritten) = (new string(written, 0, writtenLength), false, false);
            return text;
        }
        set => (Term, text, isWritten) = (null, value, false);
    }

    public TextStyle Style { get; set; } = style;

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = value == Colour && Style.Foot is null ? Style : Style.In(value);
    }

    /// <summary>What <c>&lt;sprite=N&gt;</c> refers to.</summary>
    public Sprite[] Sprites { get; set; } = [];
    public bool Wraps { get; set; }

    /// <summary>The text without its markup.</summary>
    public string PlainText =>
        string.Concat(Parsed().Pieces.ToArray().Where(piece => piece.Sprite is null).Select(piece => piece.Character))
            .Trim();

    /// <summary>Where its letters lie, in window pixels, as of the latest layout.</summary>
    public Rect TextRect
    {
        get
        {
            Fit();
            var box = Padding.Inside(Box);
            float top = box.Centre.Y + block.Size.Y / 2;
            float widest = 0;
            foreach (var line in block.Lines)
                widest = MathF.Max(widest, line.Width);
            float left = box.Min.X + (box.Width - widest) * Style.Alignment;
            return ToScreenRect(new Rect(new Vector2(left, top - block.Size.Y), new Vector2(left + widest, top)));
        }
    }

    /// <summary>Even at its smallest, the text is larger than the box of the latest layout.</summary>
    public bool Overflows => !Fit();

    /// <summary>Sets the text from characters, keeping them in a buffer of its own rather than in a new string.</summary>
    public void Write(ReadOnlySpan<char> value)
    {
        if (Term is null && (isWritten ? written.AsSpan(0, writtenLength) : text.AsSpan()).SequenceEqual(value))
            return;
        if (written.Length < value.Length)
            Reserve(Math.Max(value.Length, 2 * written.Length));
        value.CopyTo(written);
        (Term, writtenLength, isWritten, isParsedWritten) = (null, value.Length, true, false);
    }

    /// <summary>Makes room for a text of this length from <see cref="Write"/>, before a fight rather than in it.</summary>
    public Label Reserve(int length)
    {
        if (written.Length < length)
            written = new char[length];
        block.Reserve(length);
        return this;
    }

    protected override Vector2 MeasureContent(float room)
    {
        Parsed();
        room = Wraps ? room : float.PositiveInfinity;
        if (measured?.Room != room)
            (measured, fitted) = ((room, block.Break(room, shrink: 1)), null);
        return measured.Value.Size;
    }

    protected override void Paint(Painter painter)
    {
        Fit();
        if (Style.Outline is { } outline)
            PaintLayer(painter, outline);
        PaintLayer(painter, outline: null);
    }

    TextBlock Parsed()
    {
        bool fromWritten = Term is null && isWritten;
        string current = fromWritten ? "" : Text;
        // Styles are compared by reference: this runs for every label in every frame.
        if (
            fromWritten == isParsedWritten
            && current == parsed.Text
            && ReferenceEquals(Style, parsed.Style)
            && Sprites == parsed.Sprites
            && Terms.Language == parsed.Language
        )
            return block;
        (parsed, isParsedWritten) = ((current, Style, Sprites, Terms.Language), fromWritten);
        (measured, fitted) = (null, null);
        block.Parse(fromWritten ? written.AsSpan(0, writtenLength) : current, Style, Sprites, Terms.Language);
        return block;
    }

    bool Fit()
    {
        Parsed();
        var box = Padding.Inside(Box).Size;
        if (fitted?.Box != box)
            fitted = (box, block.Fit(box, Wraps));
        return fitted.Value.Fits;
    }

    void PaintLayer(Painter painter, Colour? outline)
    {
        var box = Padding.Inside(Box);
        float top = box.Centre.Y + block.Size.Y / 2;
        int lineIndex = 0;
        foreach (ref var piece in block.Pieces)
        {
            for (; lineIndex < piece.Line; lineIndex++)
                top -= block.Lines[lineIndex].Size * TextBlock.LineSpacing;
            var line = block.Lines[lineIndex];
            float x = box.Min.X + (box.Width - line.Width) * Style.Alignment + piece.X;
            float baseline = top - line.Size * (TextBlock.LineSpacing / 2 + HalfCapHeight);
            PaintPiece(painter, piece, new Vector2(x, baseline), outline);
        }
    }

    void PaintPiece(Painter painter, in TextPiece piece, Vector2 pen, Colour? outline)
    {
        float size = piece.Size * block.Shrink;
        if (piece.Glyph is { } glyph && piece.Character != ' ')
        {
            var top = outline ?? piece.Colour ?? Style.Colour;
            painter.Glyph(glyph, pen, size, outline is not null, top, outline ?? piece.Colour ?? Style.Foot ?? top);
        }
        else if (piece.Sprite is { } sprite && outline is null)
            painter.Sprite(
                sprite,
                pen + new Vector2(piece.Advance * 0.47f, HalfCapHeight - 0.03f) * size,
                size * SpriteSize,
                Colour.White
            );
    }
}
