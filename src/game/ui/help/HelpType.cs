namespace Halvorine.Ui;

/// <summary>The tutorial's pointing hands, and its bubbles by the side of their tail.</summary>
public enum HelpType
{
    leftHand,
    rightHand,
    leftTips,
    centerTips,
    rightTips,
}
