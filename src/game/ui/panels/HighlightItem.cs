namespace Halvorine.Ui;

/// <summary>Switches an attention marker or a tutorial pointer, which pops in when it appears.</summary>
public sealed class HighlightItem : Component
{
    Widget Widget => (Widget)Node;

    public void ShowHighlight()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        Widget.PopIn();
    }

    public void UpdatePos(Vector2 position) => Widget.ScreenPosition = position;

    public void HideHighlight() => Node.Active = false;
}
