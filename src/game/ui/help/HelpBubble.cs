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

    // How near the tail may come to an end of the body's edge.
    const float TailHold = 34;

    readonly Plate body;
    readonly Image tailImage;
    readonly float tail;
    string judgedText = "";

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
        if (!IsToJudge(tip, hasChanged: judgedText != Label.Text))
            return;
        judgedText = Label.Text;
        if (Math.Abs(Distance.X) > Math.Abs(Distance.Y))
            StandBeside(point, toRight: Distance.X > 0);
        else
            StandOver(point, hangs: Distance.Y < 0);
    }

    // Wider, it may go by in a line less.
    void StandOver(Vector2 point, bool hangs)
    {
        tailImage.Angle = hangs ? 180 : 0;
        tailImage.Offset = Vector2.Zero;
        foreach (float width in (ReadOnlySpan<float>)[BodyWidth, WideOver, BodyWidth])
        {
            float clearance = width / 2 + Rim - UiSystem.Instance.SideMargin;
            float x = Math.Clamp(point.X + (0.5f - tail) * width, clearance, UiSystem.ReferenceSize.X - clearance);
            Place(hangs ? Anchor.Top : Anchor.Bottom, width);
            body.Offset = new Vector2(x - point.X, (TailHeight / 2 - 8) * (hangs ? -1 : 1));
            body.LayOutNow();
            // Slides keep it on the screen and its tail under it.
            float reach = width / 2 - TailHold;
            float left = MathF.Max(-reach, clearance - x);
            float right = MathF.Min(reach, UiSystem.ReferenceSize.X - clearance - x);
            if (ClearSlide(Vector2.UnitX, left, right, 0) is var slide and not float.NaN)
            {
                body.Offset += Vector2.UnitX * slide;
                return;
            }
        }
    }

    // Wider, it may go by in a line less. It may also move up or down the side of what it points at.
    void StandBeside(Vector2 point, bool toRight)
    {
        tailImage.Angle = toRight ? -90 : 90;
        var side = new Vector2((TailHeight / 2 - 8) * (toRight ? 1 : -1), 0);
        float room = (toRight ? UiSystem.ReferenceSize.X - point.X : point.X) + UiSystem.Instance.SideMargin - Rim;
        foreach (float width in (ReadOnlySpan<float>)[SideWidth, MathF.Max(SideWidth, MathF.Min(WideSide, room))])
        {
            Place(toRight ? Anchor.Left : Anchor.Right, width);
            (body.Offset, tailImage.Offset) = (side, Vector2.Zero);
            body.LayOutNow();
            float reach = MathF.Max(0, body.ScreenRect.Height / UiSystem.Instance.Scale / 2 - TailHold);
            for (float step = 0; step <= SideShift; step += 2 * SlideStep)
                foreach (float shift in (ReadOnlySpan<float>)[-step, step])
                    if (ClearSlide(Vector2.UnitY, shift - reach, shift + reach, shift) is float slide and not float.NaN)
                    {
                        (body.Offset, tailImage.Offset) = (side + Vector2.UnitY * slide, Vector2.UnitY * shift);
                        return;
                    }
        }
        Place(toRight ? Anchor.Left : Anchor.Right, SideWidth);
        (body.Offset, tailImage.Offset) = (side, Vector2.Zero);
    }

    // The slide of the body nearest the tail's that hides nothing, with its tail moved by a shift; NaN for none.
    float ClearSlide(Vector2 along, float least, float most, float shift)
    {
        var (box, tailBox) = (body.ScreenRect, tailImage.ScreenRect);
        float scale = UiSystem.Instance.Scale;
        if (Hides(Shifted(tailBox, along * shift * scale)))
            return float.NaN;
        float middle = Math.Clamp(shift, least, most);
        for (float step = 0; step <= most - least; step += SlideStep)
            foreach (float slide in (ReadOnlySpan<float>)[middle + step, middle - step])
                if (slide >= least && slide <= most && !Hides(Shifted(box, along * slide * scale)))
                    return slide;
        return float.NaN;
    }

    static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    void Place(Anchor pin, float width)
    {
        if (body.Pin != pin)
            body.At(pin);
        body.Width = width;
    }
}
