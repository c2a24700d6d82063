namespace Halvorine.Economy;

/// <summary>A row of reward cards with one button, which gives way to a tick once the reward has been taken.</summary>
public abstract class RewardRow : Plate
{
    // A row that is taken is navy and checked; faded further, its amounts could no longer be read.
    const float TakenAlpha = .75f;

    readonly Row rewardTransform = new(gap: 10, justify: Align.Start);
    readonly Icon imgMark = new(Icons.Check, 92);

    protected RewardRow()
        : base(Hue.Blue)
    {
        RectButAction = new Button(null, Hue.Green, PlayClick, height: 84);
        Add(
            new Row(gap: 14)
            {
                Details.Holding([rewardTransform.Scaled(0.8f)]).Grow(),
                new Widget { RectButAction, imgMark }.Wide(186),
            }.Pad(16, 14)
        );
    }

    public Button RectButAction { get; }

    /// <summary>The cards, and whatever a row puts above or below them.</summary>
    protected Column Details { get; } = new(gap: 10, align: Align.Start);

    protected void Show(RewardBundle contents, Hue hue, bool isTaken)
    {
        contents.Preview(rewardTransform);
        Hue = isTaken ? Hue.Navy : hue;
        Details.Alpha = isTaken ? TakenAlpha : 1;
        imgMark.Active = isTaken;
        RectButAction.Active = !isTaken;
    }

    static void PlayClick() => AudioManager.Instance.Play(SndInterface.click_select);
}
