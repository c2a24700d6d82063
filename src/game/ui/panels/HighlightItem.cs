namespace Halvorine.Ui;

/// <summary>Switches an attention marker or a tutorial pointer, which pops in when it appears.</summary>
public sealed class HighlightItem : Component
{
    public Widget Widget => (Widget)Node;

    public void PrepareHighlight() => HideHighlight();

    public void ShowHighlight()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        Widget.PopIn();
    }

    public void ShowHighlight(Vector2 position)
    {
        ShowHighlight();
        UpdatePos(position);
    }

    public void UpdatePos(Vector2 position) => Widget.ScreenPosition = position;

    public void HideHighlight() => Node.Active = false;
}
