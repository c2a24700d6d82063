/*
 * Follows a target at a fixed offset until it is deactivated or the target is gone, which Advance
 * checks; InfoTipsLogic owns the tips and lends them by index.
 */
namespace Halvorine.Ui;

/// <summary>A few words and an arrow over something in the level.</summary>
public sealed class InfoTips : WorldPin
{
    readonly Label textInfo = new(Fonts.Large.Gold);
    Node? myTarget;
    Vector3 posOffset;

    public InfoTips()
    {
        Add(
            new Column(gap: 0)
            {
                new Rounded(Theme.Glass, 20) { textInfo }.Pad(16, 4),
                new Icon(Icons.Chevron, 34).Tinted(Theme.Yellow),
            }.Bob()
        );
        (Lift, KeepsBelowHud) = (new Vector2(0, 30), true);
    }

    public string Text
    {
        get => textInfo.Text;
        set => textInfo.Text = value;
    }

    /// <summary>
    /// The target must exist here, as its position is read at once so that the tip starts in place.
    /// </summary>
    public void ActivateInfo(Node target, Vector3 offset, string text)
    {
        (myTarget, posOffset, Text, Point) = (target, offset, text, target.Position + offset);
        Active = true;
        this.PopIn();
    }

    /// <summary>
    /// Unlike merely hiding the tip, this drops the target, so a tip made active again without
    /// ActivateInfo is switched off by its next Advance.
    /// </summary>
    public void DeactivateInfo() => (myTarget, Active) = (null, false);

    public override void Advance()
    {
        if (myTarget.Exists())
            Follow(myTarget.Position + posOffset);
        else
            DeactivateInfo();
    }
}
