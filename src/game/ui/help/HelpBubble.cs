namespace Halvorine.Ui;

/// <summary>
/// A speech bubble that stands on its tail, or hangs from it when it is asked for below its target: there it keeps
/// clear of what the target's own screen has written above the target. Asked for beside its target, it stands
/// narrower at the target's height, clear of what lies above and below. Along its tail's edge it slides to where it
/// hides no text and not its target.
/// </summary>
sealed class HelpBubble : HelpPointer
{
    const float BodyWidth = 400;
    const float SideWidth = 330;
    const float TailHeight = 26;
    const float Rim = 8;
    const float SlideStep = 4;
    const float WideSide = 470;

    // How far a tail beside its target may move along the target's side.
    const float SideShift = 40;

    const float WideOver = 560;

    // Between the tail's tip and the edge of what it points at, when it is moved to another side.
    const float Gap = 0;

    // How near the tail may come to an end of the body's edge.
    const float TailHold = 34;

    readonly Plate body;
    readonly Image tailImage;
    readonly float tail;
    string judgedText = "";
    Widget? judgedLit;

    /// <param name="tail">Where the tail is along the bubble, 0 to 1.</param>
    public HelpBubble(float tail)
    {
        this.tail = tail;
        body = Add(
            new Plate(Hue.Paper, radius: 22) { Label }
                .Pad(22, 18, 22, 25)
                .Wide(BodyWidth)
                .At(Anchor.Bottom)
        );
        tailImage = Add(new Image(new BubbleTailSkin()).Size(40, TailHeight).On(Anchor.Centre));
    }

    public Label Label { get; } = new Label(Fonts.Paper).Wrapped();

    protected override void KeepOnScreen(Vector2 point)
    {
        var tip = Target!.ScreenPosition + Distance * UiSystem.Instance.Scale;
        if (!IsToJudge(tip, hasChanged: judgedText != Label.Text || judgedLit != MenuHelp.Instance.Lit))
            return;
        (judgedText, judgedLit) = (Label.Text, MenuHelp.Instance.Lit);
        // Where it hides nothing that the step is about, no other control and no text that names one, on the side
        // asked for or any other; failing that, as asked, where it hides no text.
        foreach (var clear in (ReadOnlySpan<Clear>)[Clear.Untouched, Clear.All, Clear.Controls])
        foreach (var (at, side) in Sides())
            if (Stand(point, at, side, clear))
                return;
        if (!Stand(point, Distance, AskedSide, Clear.Texts))
            Stand(point, Distance, AskedSide, Clear.Texts, mustStand: true);
    }

    Side AskedSide =>
        Math.Abs(Distance.X) > Math.Abs(Distance.Y) ? (Distance.X > 0 ? Side.Right : Side.Left)
        : Distance.Y < 0 ? Side.Below
        : Side.Above;

    // The side asked for, then the tail at the middle of each edge of what the step is about, or of the target and its
    // name.
    IEnumerable<(Vector2 At, Side Side)> Sides()
    {
        yield return (Distance, AskedSide);
        var about = MenuHelp.Instance.Lit is { } lit && IsWithin(Target!, lit) ? lit : Target!;
        var box = about.ScreenRect;
        // The target's name may lie outside it, as a chest's number does.
        if (TargetText is { } text)
            box = new Rect(Vector2.Min(box.Min, text.Min), Vector2.Max(box.Max, text.Max));
        float scale = UiSystem.Instance.Scale;
        var (low, high) = ((box.Min - Target!.ScreenPosition) / scale, (box.Max - Target.ScreenPosition) / scale);
        var middle = (low + high) / 2;
        const float Reach = TailHeight / 2 + Gap;
        yield return (new Vector2(middle.X, high.Y + Reach), Side.Above);
        yield return (new Vector2(middle.X, low.Y - Reach), Side.Below);
        yield return (new Vector2(high.X + Reach, middle.Y), Side.Right);
        yield return (new Vector2(low.X - Reach, middle.Y), Side.Left);
    }

    bool Stand(Vector2 point, Vector2 at, Side side, Clear clear, bool mustStand = false)
    {
        var moved = at - Distance;
        return side is Side.Left or Side.Right
            ? StandBeside(point + moved, moved, toRight: side == Side.Right, clear, mustStand)
            : StandOver(point + moved, moved, hangs: side == Side.Below, clear, mustStand);
    }

    // Wider, it may go by in a line less.
    bool StandOver(Vector2 point, Vector2 moved, bool hangs, Clear clear, bool mustStand)
    {
        tailImage.Angle = hangs ? 180 : 0;
        tailImage.Offset = moved;
        // As asked, the first width that finds room; on another side, the one that comes nearest to no text at all.
        var (best, bestWidth, fewest) = (float.NaN, 0f, float.MaxValue);
        foreach (float width in (ReadOnlySpan<float>)[BodyWidth, WideOver, SideWidth])
        {
            float slide = StandOver(point, moved, hangs, width, clear, mustStand, out float hidden);
            if (mustStand || clear is Clear.Texts or Clear.Untouched && !float.IsNaN(slide))
            {
                body.Offset += Vector2.UnitX * (mustStand ? 0 : slide);
                return true;
            }
            if (!float.IsNaN(slide) && hidden < fewest)
                (best, bestWidth, fewest) = (slide, width, hidden);
        }
        if (float.IsNaN(best))
            return false;
        StandOver(point, moved, hangs, bestWidth, clear, mustStand: true, out _);
        body.Offset += Vector2.UnitX * best;
        return true;
    }

    // The slide along the target's side at one width; NaN if it finds no room.
    float StandOver(
        Vector2 point,
        Vector2 moved,
        bool hangs,
        float width,
        Clear clear,
        bool mustStand,
        out float hidden
    )
    {
        hidden = 0;
        float clearance = width / 2 + Rim - UiSystem.Instance.SideMargin;
        float x = Math.Clamp(point.X + (0.5f - tail) * width, clearance, UiSystem.ReferenceSize.X - clearance);
        Place(hangs ? Anchor.Top : Anchor.Bottom, width);
        body.Offset = moved + new Vector2(x - point.X, (TailHeight / 2 - 8) * (hangs ? -1 : 1));
        body.LayOutNow();
        tailImage.LayOutNow();
        if (mustStand)
            return 0;
        // Slides keep it on the screen and its tail under it.
        float reach = width / 2 - TailHold;
        float left = MathF.Max(-reach, clearance - x);
        float right = MathF.Min(reach, UiSystem.ReferenceSize.X - clearance - x);
        return ClearSlide(Vector2.UnitX, left, right, 0, clear, out hidden);
    }

    // Wider, it may go by in a line less. It may also move up or down the side of what it points at.
    bool StandBeside(Vector2 point, Vector2 moved, bool toRight, Clear clear, bool mustStand)
    {
        tailImage.Angle = toRight ? -90 : 90;
        var side = moved + new Vector2((TailHeight / 2 - 8) * (toRight ? 1 : -1), 0);
        float room = (toRight ? UiSystem.ReferenceSize.X - point.X : point.X) + UiSystem.Instance.SideMargin - Rim;
        if (mustStand)
        {
            Place(toRight ? Anchor.Left : Anchor.Right, SideWidth);
            (body.Offset, tailImage.Offset) = (side, moved);
            return true;
        }
        foreach (float width in (ReadOnlySpan<float>)[SideWidth, MathF.Max(SideWidth, MathF.Min(WideSide, room))])
        {
            Place(toRight ? Anchor.Left : Anchor.Right, width);
            (body.Offset, tailImage.Offset) = (side, moved);
            body.LayOutNow();
            tailImage.LayOutNow();
            float reach = MathF.Max(0, body.ScreenRect.Height / UiSystem.Instance.Scale / 2 - TailHold);
            for (float step = 0; step <= SideShift; step += 2 * SlideStep)
                foreach (float shift in (ReadOnlySpan<float>)[-step, step])
                    if (
                        ClearSlide(Vector2.UnitY, shift - reach, shift + reach, shift, clear, out _)
                        is float slide
                            and not float.NaN
                    )
                    {
                        (body.Offset, tailImage.Offset) = (side + Vector2.UnitY * slide, moved + Vector2.UnitY * shift);
                        return true;
                    }
        }
        return false;
    }

    // The slide of the body nearest the tail's that hides nothing, with its tail moved by a shift; NaN for none. Kept
    // clear of controls, of those the one that lies over least of any text, and how much.
    float ClearSlide(Vector2 along, float least, float most, float shift, Clear clear, out float hidden)
    {
        var (box, tailBox) = (body.ScreenRect, tailImage.ScreenRect);
        float scale = UiSystem.Instance.Scale;
        var (best, fewest) = (float.NaN, float.MaxValue);
        hidden = 0;
        if (Hides(Shifted(tailBox, along * shift * scale), clear))
            return float.NaN;
        float middle = Math.Clamp(shift, least, most);
        for (float step = 0; step <= most - least; step += SlideStep)
            foreach (float slide in (ReadOnlySpan<float>)[middle + step, middle - step])
                if (
                    slide >= least
                    && slide <= most
                    && Shifted(box, along * slide * scale) is var moved
                    && (clear == Clear.Texts || IsInWindow(moved))
                    && !Hides(moved, clear)
                )
                {
                    if (clear is Clear.Texts or Clear.Untouched)
                        return slide;
                    if (TextUnder(moved) is var area && area < fewest)
                        (best, fewest) = (slide, area);
                }
        hidden = fewest;
        return best;
    }

    static bool IsInWindow(Rect box) =>
        box.Min.X >= 0 && box.Min.Y >= 0 && box.Max.X <= Display.Size.X && box.Max.Y <= Display.Size.Y;

    enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

    static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    void Place(Anchor pin, float width)
    {
        if (body.Pin != pin)
            body.At(pin);
        body.Width = width;
    }
}
