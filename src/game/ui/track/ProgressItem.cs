/*
 * Draws a marker as a plate whose colour, size, place and tick follow from its state. The
 * constructor only builds the parts, so SetProgressState has to be called before the marker is
 * shown; MenuHomeProgress does so after adding any note. Reward markers also hold a row of cards,
 * which AddRewards fills through ProgressRewards and RevertRewards hands to CardsLogic.
 */
namespace Halvorine.Ui;

/// <summary>One marker of the stage track: a stage, a level, or the reward after a hostage or boss level.</summary>
public sealed class ProgressItem : Widget
{
    const float CardScale = 0.54f;
    /// <summary>
    /// An active stage plate grows from 104 to about 121 high, which still fits in the 132 of one
    /// Pitch.
    /// </summary>
    const float ActiveZoom = 1.16f;

    // Cards run off to the right of the line, which keeps the soldier on its left in view.
    const float TrayStart = -68;

    readonly Label textProgress;
    readonly Icon tick = new(Icons.Tick, 46);
    readonly Widget shine = new() { new Glow(Hue.Yellow.Top.WithAlpha(0.9f), 290), new Rays(Hue.Yellow.Rim, 330) };
    readonly Row cards = new Row(gap: 6).Scaled(CardScale);
    /// <summary>
    /// Having no size, its left edge and its centre are one point, so TrayStart counts from the
    /// line itself however wide the tray of cards is.
    /// </summary>
    readonly Widget spot = new Widget().Size(0).On(Anchor.Centre);
    readonly Plate back;
    ProgressItemInfo? itemInfo;
    ProgressState myState;

    /// <param name="stageNumber">Counted from 1.</param>
    public ProgressItem(int stageNumber, int lvlNumber, ProgressType type)
    {
        (StageNumber, MyType) = (stageNumber, type);
        textProgress = new Label(type == ProgressType.stage ? Fonts.Hero : Fonts.Heading).Pad(10, 0);
        textProgress.Text = type == ProgressType.stage ? $"{stageNumber}" : $"{stageNumber}.{lvlNumber}";
        back = type switch
        {
            ProgressType.stage => new Plate(Hue.Navy, radius: 30, lip: 9, gloss: true) { textProgress, tick }.Size(
                120,
                104
            ),
            ProgressType.lvl => new Plate(Hue.Navy, radius: 46) { textProgress, tick }.Size(92),
            _ => new Plate(type == ProgressType.reward ? Hue.Blue : Hue.Purple, radius: 18) { cards, tick }.Pad(
                10,
                11,
                10,
                17
            ),
        };
        spot.Add(back);
        Add([shine, spot]);
        // One Pitch per marker, in a scroll view without gaps, is what puts marker i at i * Pitch,
        // as MoveTo and TrackLine reckon.
        Height = TrackLine.Pitch;
    }

    public int StageNumber { get; }
    public ProgressType MyType { get; }
    public bool IsReward => MyType is ProgressType.reward or ProgressType.reward_boss;

    public void SetProgressState(ProgressState state)
    {
        // Kept for AddRewards, which must not put cards back on a reward that is ticked off.
        myState = state;
        bool done = state == ProgressState.done;
        if (!IsReward)
            back.Scaled(state == ProgressState.active ? ActiveZoom : 1).Hue = ProgressLooks.HueOf(state);
        // A waiting reward stretches to the right with its cards; once done it holds just the tick
        // and sits on the line like the other markers.
        if (IsReward && !done)
            back.At(Anchor.Left, TrayStart);
        else
            back.On(Anchor.Centre);
        back.Idle = state == ProgressState.active ? Idle.Pulse : Idle.None;
        shine.Active = state == ProgressState.active;
        tick.Active = done;
        textProgress.Active = !done;
        itemInfo?.Active = !done;
    }

    public void Celebrate() => back.Punch(1.3f);

    public void AddInfo(string term, LvlType type)
    {
        itemInfo?.Destroy();
        itemInfo = Add(new ProgressItemInfo(term, type));
    }

    public void AddRewards()
    {
        if (!IsReward || myState == ProgressState.done)
            return;
        // Emptied first, so that refreshing the menu again does not pile up a second set of cards.
        RevertRewards();
        ProgressRewards.Instance.AddProgressRewards(StageNumber, cards, MyType);
    }

    public void RevertRewards() => CardsLogic.Instance.RevertAllCards(cards);
}
