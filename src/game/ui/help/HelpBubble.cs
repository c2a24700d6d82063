namespace Halvorine.Ui;

/// <summary>
/// A speech bubble that stands on its tail, or hangs from it when it is asked for below its target: there it keeps
/// clear of what the target's own screen has written above the target. Asked for beside its target, it stands
/// narrower at the target's height, clear of what lies above and below.
/// </summary>
sealed class HelpBubble : HelpPointer
{
    const float BodyWidth = 400;
    const float SideWidth = 330;
    const float TailHeight = 26;
    const float Rim = 8;

    readonly Plate body;
    readonly Image tailImage;
    readonly float tail;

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
        if (Math.Abs(Distance.X) > Math.Abs(Distance.Y))
            StandBeside(point, toRight: Distance.X > 0);
        else
            StandOver(point, hangs: Distance.Y < 0);
    }

    void StandOver(Vector2 point, bool hangs)
    {
        float clearance = BodyWidth / 2 + Rim - UiSystem.Instance.SideMargin;
        float x = Math.Clamp(point.X + (0.5f - tail) * BodyWidth, clearance, UiSystem.ReferenceSize.X - clearance);
        Place(hangs ? Anchor.Top : Anchor.Bottom, BodyWidth);
        body.Offset = new Vector2(x - point.X, (TailHeight / 2 - 8) * (hangs ? -1 : 1));
        tailImage.Angle = hangs ? 180 : 0;
    }

    void StandBeside(Vector2 point, bool toRight)
    {
        Place(toRight ? Anchor.Left : Anchor.Right, SideWidth);
        body.Offset = new Vector2((TailHeight / 2 - 8) * (toRight ? 1 : -1), 0);
        tailImage.Angle = toRight ? -90 : 90;
    }

    void Place(Anchor pin, float width)
    {
        if (body.Pin != pin)
            body.At(pin);
        body.Width = width;
    }
}
