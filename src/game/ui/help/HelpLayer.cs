namespace Halvorine.Ui;

/// <summary>Dims a screen except for the one button that the tutorial points at.</summary>
public sealed class HelpLayer : Widget
{
    public HelpLayer()
    {
        Add(new Shade(opacity: 0.6f));
        this.At(Anchor.Fill).Inactive();
    }

    /// <param name="button">A sibling of this layer.</param>
    /// <param name="isLeft">The button lies on the left of the screen.</param>
    public void PointAt(Widget button, bool isLeft, Vector2 tipOffset, string tip)
    {
        Active = true;
        BringToFront();
        button.BringToFront();
        MenuHelp.Instance.HideHelp();
        MenuHelp.Instance.ShowHelp(isLeft ? HelpType.leftHand : HelpType.rightHand, button);
        MenuHelp.Instance.ShowHelp(isLeft ? HelpType.leftTips : HelpType.rightTips, button, tipOffset, tip);
    }
}
