/*
 * Draws a magazine as a tray with one shape per round, laid out in a centred grid. MeasureContent
 * and Paint both work from Lines, PerLine and Cell, which are derived anew from Capacity, so the
 * tray and the grid agree. Loaded, Regular and IsReloading affect only the colours.
 */
namespace Halvorine.Ui;

/// <summary>Draws a magazine's rounds: large when they are few, small and in several lines when they are many.</summary>
public sealed class AmmoRow : Widget
{
    const int MostPerLine = 44;
    const float Border = 10;

    static readonly RoundedSkin Tray = new(Radius: 16);
    static readonly RoundSkin Round = new();

    public int Capacity { get; set; }

    /// <summary>The rounds from this one on are extra.</summary>
    public int Regular { get; set; }
    public int Loaded { get; set; }
    public bool IsReloading { get; set; }

    /// <summary>
    /// Rounds up: 44 rounds fit in one line, 45 need two, and 0 give none.
    /// </summary>
    int Lines => (Capacity + MostPerLine - 1) / MostPerLine;
    /// <summary>
    /// Spreads the rounds evenly, so 45 become lines of 23 and 22 instead of 44 and 1. It divides
    /// by Lines, so it must not be read while Capacity is 0; MeasureContent tests for that first
    /// and Paint's loop does not run.
    /// </summary>
    int PerLine => (Capacity + Lines - 1) / Lines;
    Vector2 Cell =>
        Capacity switch
        {
            <= 12 => new(26, 52),
            <= 30 => new(20, 42),
            _ => new(14, 30),
        };

    protected override Vector2 MeasureContent(float room) =>
        Capacity == 0 ? default : Cell * new Vector2(PerLine, Lines) + new Vector2(2.6f * Border, 1.6f * Border);

    protected override void Paint(Painter painter)
    {
        painter.Skin(Tray, Box, Theme.Glass);
        for (int i = 0; i < Capacity; i++)
        {
            var (line, column) = Math.DivRem(i, PerLine);
            // Counted in cells from the centre, with y upwards. Of 45 rounds, the first lies at
            // (-11, 0.5), the left end of the upper line.
            var place = new Vector2(column - (PerLine - 1) / 2f, (Lines - 1) / 2f - line);
            painter.Skin(Round, Rect.Around(Box.Centre + place * Cell, Cell - Vector2.One), ColourOf(i));
        }
    }

    /// <summary>
    /// The order decides: spent comes before reloading, and reloading before extra. With 5 loaded
    /// and 3 regular, rounds 3 and 4 are blue and round 5 is grey.
    /// </summary>
    Colour ColourOf(int round) =>
        round >= Loaded ? Hue.Grey.Lip.WithAlpha(0.6f)
        : IsReloading ? Colour.White
        : round < Regular ? Hue.Yellow.Top.Mix(Hue.Yellow.Base, 0.3f)
        : Hue.Blue.Top;

    sealed record RoundSkin : Skin
    {
        public override void Paint(Sketch s, float w, float h)
        {
            FormattableString shape =
                $"M2 {h - 2}V{h * 0.42f}Q2 {h * 0.14f} {w / 2} 2Q{w - 2} {h * 0.14f} {w - 2} {h * 0.42f}V{h - 2}Z";
            s.Path(shape, Brush.Line(Theme.Ink, 3.5f));
            s.Path(shape, Colour.White);
            s.Box(w * 0.6f, h * 0.42f, w * 0.4f - 2, h * 0.58f - 2, Theme.Shadow(0.16f));
            s.Box(2, h * 0.4f, w - 4, 1.6f, Theme.Shadow(0.6f));
            s.Box(2, h * 0.82f, w - 4, 1.4f, Theme.Shadow(0.4f));
        }
    }
}
