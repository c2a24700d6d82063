namespace Halvorine.Ui;

/// <summary>The tutorial layer: hands and tips that stay with a button of another screen until they are hidden.</summary>
public sealed class MenuHelp() : Menu(UiLayer.Help)
{
    readonly HelpPointer[] pointers =
    [
        new HelpHand(isLeft: true),
        new HelpHand(isLeft: false),
        new HelpBubble(tail: 0.2f),
        new HelpBubble(tail: 0.5f),
        new HelpBubble(tail: 0.8f),
    ];

    readonly HelpSpotlight spotlight = new();

    public static MenuHelp Instance { get; private set; } = null!;

    public bool IsActive { get; private set; }

    /// <summary>What the step is about, left in full light; none while the screen is not dimmed.</summary>
    public Widget? Lit => spotlight.Lit;

    /// <summary>What the player is being asked to tap.</summary>
    public Widget? Target => Array.Find(pointers, pointer => pointer.Target is not null)?.Target;

    /// <param name="offset">Panel units from the centre of the element.</param>
    /// <param name="tip">The term that a bubble shows.</param>
    public void ShowHelp(HelpType type, Widget rectPos, Vector2 offset = default, string? tip = null)
    {
        IsActive = true;
        uiAnim.ShowUI(false);
        if (tip is not null && pointers[(int)type] is HelpBubble bubble)
            bubble.Label.Term = tip;
        pointers[(int)type].PointAt(rectPos, offset);
    }

    /// <summary>Dims all but a part of the screen under the pointers, until they are hidden.</summary>
    public void Spotlight(Widget part)
    {
        if (IsActive)
            spotlight.Light(part);
    }

    public void HideHelp()
    {
        if (!IsActive)
            return;
        IsActive = false;
        spotlight.Darken();
        foreach (var pointer in pointers)
            pointer.Hide();
        uiAnim.HideUI(false);
    }

    protected override Widget Layout() => new Widget { spotlight }.Holding(pointers);

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame()
    {
        // The bubbles first: a hand keeps clear of them.
        bool isPointing = false;
        for (int i = pointers.Length - 1; i >= 0; i--)
        {
            pointers[i].Follow();
            isPointing |= pointers[i].Target is not null && pointers[i].Visible;
        }
        spotlight.Visible = isPointing;
    }
}
