namespace Halvorine.Ui;

/// <summary>A button that opens a list of choices. Only the player's choice of a new one raises the handler.</summary>
public class Dropdown : Button
{
    const float RowHeight = 54;
    const float RowGap = 4;
    const float Border = 10;
    const float MostRows = 7.5f;

    readonly Action<int>? onChange;
    Widget? overlay;
    int chosen;

    public Dropdown(Action<int>? onChange)
        : base(null, Hue.Blue, null, height: 62)
    {
        this.onChange = onChange;
        Label.Margin(right: 30);
        Add(new Icon(Icons.Chevron, 28).At(Anchor.Right, -14, -2));
        Add(new WhileShown(_ => CloseIfPanelHides()));
        Growth = 1;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Show(chosen);
        }
    } = [];

    public int Value
    {
        get => chosen;
        set => Show(value);
    }

    // A new list of options keeps the choice within it.
    void Show(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(Options.Count - 1, 0));
        Text = Options.ElementAtOrDefault(chosen) ?? "";
    }

    protected override void OnTap()
    {
        var (opensDown, rows) = Opening();
        var list = new ScrollView(RowGap).Holding(Options.Select(Choice));
        float height = SheetHeight(rows);
        var sheet = new Plate(Hue.Navy) { list }
            .Pad(Border, Border, Border, Border + 4)
            .Size(Box.Width, height)
            .Blocking();
        overlay = Root.Add(new Widget { new Shade(Close, opacity: 0.25f), sheet });

        float reach = (Box.Height + height) / 2 * UiSystem.Instance.Scale;
        sheet.ScreenPosition = ScreenPosition + new Vector2(0, opensDown ? -reach : reach);
        if (Options.Count > 0)
            list.ScrollTo((Widget)list.Content.Children[Value]);
    }

    static float SheetHeight(float rows) => rows * (RowHeight + RowGap) + 2 * Border + 4;

    // Downwards, unless there is more room above; within the popup that holds it, or else the window. Where all
    // the rows do not fit, it ends on half a row, which shows that the list goes on.
    (bool Down, float Rows) Opening()
    {
        float scale = UiSystem.Instance.Scale;
        Rect room = Enclosing<Popup>()?.Window.ScreenRect is { } frame
            ? new Rect(frame.Min + new Vector2(Border * scale), frame.Max - new Vector2(Border * scale))
            : new Rect(Vector2.Zero, Display.Size);
        float below = (ScreenRect.Min.Y - room.Min.Y) / scale;
        float above = (room.Max.Y - ScreenRect.Max.Y) / scale;
        float wanted = Math.Min(Options.Count, MostRows);
        bool down = below >= SheetHeight(wanted) || below >= above;
        float fitting = MathF.Floor((MathF.Max(down ? below : above, 0) - SheetHeight(0)) / (RowHeight + RowGap) - .5f);
        return (down, wanted <= fitting + .5f ? wanted : MathF.Max(fitting, 1) + .5f);
    }

    Pressable Choice(string text, int index) =>
        new(() => Choose(index))
        {
            new Rounded(index == Value ? Hue.Blue.Base : Theme.Deep, 12) { new Label(Fonts.Large).Saying(text) }
                .Pad(10, 0)
                .High(RowHeight),
        };

    void Choose(int index)
    {
        Close();
        if (index == Value)
            return;
        Value = index;
        onChange?.Invoke(index);
    }

    void CloseIfPanelHides()
    {
        if (overlay is not null && Root is Panel { TakesTaps: false })
            Close();
    }

    void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }
}
