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

    public static MenuHelp Instance { get; private set; } = null!;

    public bool IsActive { get; private set; }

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

    public void HideHelp()
    {
        if (!IsActive)
            return;
        IsActive = false;
        foreach (var pointer in pointers)
            pointer.Hide();
        uiAnim.HideUI(false);
    }

    protected override Widget Layout() => new Widget().Holding(pointers);

    protected override void OnCreate() => Instance = this;

    protected override void OnLateFrame()
    {
        foreach (var pointer in pointers)
            pointer.Follow();
    }
}
