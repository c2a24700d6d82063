namespace Halvorine.Ui;

/// <summary>A speech bubble that stands on its tail.</summary>
sealed class HelpBubble : HelpPointer
{
    const float BodyWidth = 400;
    const float TailHeight = 26;
    const float Rim = 8;

    readonly Plate body;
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
        Add(new Image(new BubbleTailSkin()).Size(40, TailHeight).On(Anchor.Centre));
    }

    public Label Label { get; } = new Label(Fonts.Paper).Wrapped();

    protected override void KeepOnScreen(Vector2 point)
    {
        float clearance = BodyWidth / 2 + Rim - UiSystem.Instance.SideMargin;
        float x = Math.Clamp(point.X + (0.5f - tail) * BodyWidth, clearance, UiSystem.ReferenceSize.X - clearance);
        body.Offset = new Vector2(x - point.X, TailHeight / 2 - 8);
    }
}
