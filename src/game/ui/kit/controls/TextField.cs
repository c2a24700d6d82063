namespace Halvorine.Ui;

/// <summary>A line to type into. Enter, or a press elsewhere, submits it.</summary>
public class TextField : Control
{
    const int LongestText = 32;

    readonly Label label = new(Fonts.Large.Left);
    readonly Fill caret = new Fill(Theme.Yellow).Size(3, 30).Inactive();
    readonly Action<string>? onSubmit;

    public TextField(Action<string>? onSubmit)
    {
        this.onSubmit = onSubmit;
        Add(
            new Well
            {
                new Row(gap: 3, justify: Align.Start) { label, caret },
            }.Pad(16, 0)
        );
        Add(new WhileShown(_ => Edit()));
        this.High(56).Grow();
    }

    public override bool TakesText => true;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    bool IsEditing
    {
        get => caret.Active;
        set => caret.Active = value;
    }

    protected override void OnTap() => IsEditing = true;

    void Edit()
    {
        if (!IsEditing)
            return;
        caret.Visible = Clock.RealTime % 1 < 0.6;
        string typed = KeyboardInput.Instance.Typed;
        foreach (char key in typed)
        {
            if (key == '\b' && Text.Length > 0)
                Text = Text[..^1];
            else if (!char.IsControl(key) && key != '<' && Text.Length < LongestText)
                Text += key;
        }
        if (!typed.Contains('\n') && UiSystem.Instance.Focus == this)
            return;
        IsEditing = false;
        onSubmit?.Invoke(Text);
    }
}
