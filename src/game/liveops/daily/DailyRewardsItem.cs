namespace Halvorine.LiveOps;

/// <summary>The card of one weekday. Sunday's is wide, for its whole bundle.</summary>
public sealed class DailyRewardsItem : Pressable
{
    readonly int rewardID;
    readonly Row rewards = new(gap: 10);

    // Over the picture of a day that is over, clear of its amount, which stays readable though faded.
    const float PastAlpha = .8f;

    readonly Icon mark = new Icon(Icons.Check, 64).On(Anchor.Centre, 0, 16);
    readonly Marker highlight = new();

    public DailyRewardsItem(int reward_id)
        : base(null)
    {
        rewardID = reward_id;
        OnClick = OpenDailyReward;
        Card = Add(
            new OfferCard($"daily_weekday{reward_id}", Hue.Blue)
            {
                new Widget { rewards.High(124), mark }
                    .Scaled(.9f)
                    .Grow(),
            }
        );
        Add(highlight);
    }

    public DayState RewardState { get; private set; }

    public OfferCard Card { get; }

    public void PrepareDailyReward()
    {
        SetRewardState(DailyRewardsManager.Instance.GetDailyRewardState(rewardID));
        DailyRewardsManager.Instance.CardReward(rewardID).Preview(rewards);
    }

    /// <summary>
    /// Paints the card in the colour of every state, and the marks of the days that are over. The highlight is put
    /// away, so that it pops in as the screen opens.
    /// </summary>
    public void BakeArt(Painter painter)
    {
        Card.BakeHues(painter, Enum.GetValues<DayState>().Select(HueOf));
        foreach (var state in (ReadOnlySpan<DayState>)[DayState.taken, DayState.skipped])
            painter.Sprite(MarkOf(state), Vector2.Zero, mark.LaidOutSize.X, Colour.White);
        highlight.Show(false);
    }

    void SetRewardState(DayState newState)
    {
        RewardState = newState;
        var isOver = newState is DayState.taken or DayState.skipped;
        Card.Hue = HueOf(newState);
        mark.Active = rewards.Greyed = isOver;
        mark.Sprite = MarkOf(newState);
        rewards.Alpha = isOver ? PastAlpha : 1;
        rewards.Idle = newState == DayState.ready ? Idle.Pulse : Idle.None;
        highlight.Show(newState == DayState.ready);
    }

    Hue HueOf(DayState state) =>
        state switch
        {
            DayState.taken => Hue.Navy,
            DayState.skipped => Hue.Grey,
            _ when rewardID == DailyRewardsManager.Sunday => Hue.Purple,
            DayState.ready => Hue.Green,
            _ => Hue.Blue,
        };

    static Sprite MarkOf(DayState state) => state == DayState.taken ? Icons.Check : LiveOpsArt.Missed;

    void OpenDailyReward()
    {
        if (RewardState != DayState.ready)
        {
            AudioManager.Instance.Play(SndInterface.click_locked);
            return;
        }

        Menu.Click();
        SetRewardState(DayState.taken);
        DailyRewardsManager.Instance.PrepareDailyItemReward(rewardID);
        UnlockType.daily_rewards.Advance(from: UnlockSteps.Unlocked);
        MenuHelp.Instance.HideHelp();
    }
}
