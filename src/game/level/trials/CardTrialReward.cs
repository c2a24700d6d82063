namespace Halvorine.Levels;

/// <summary>One step of a trial: the time to survive and what it earns.</summary>
public sealed class CardTrialReward : Widget
{
    readonly int trialID;
    readonly int rewardID;
    readonly Plate imgCard;
    readonly Widget rewardTransform = new Widget().Size(124).Scaled(0.8f);

    // A card that is locked or done is dimmed as a whole, its texts with it, rather than veiled.
    static readonly Colour Dimmed = Colour.White * 0.55f;

    readonly Icon imgDone = new(Icons.Check, 56);
    readonly Label textTime = new(Fonts.Body);

    public CardTrialReward(int trial_id, int id)
    {
        (trialID, rewardID) = (trial_id, id);
        imgCard = new Plate(Hue.Navy, radius: 16, lip: 5)
        {
            new Column(gap: 0)
            {
                rewardTransform,
                new Row(gap: 4) { new Icon(Icons.Clock, 24), textTime }.High(30),
            }.Pad(10, 8),
        };
        Add(imgCard);
        // Over the prize's picture, clear of its amount.
        Add(imgDone.At(Anchor.Centre, 0, 30));
    }

    public void RefreshReward(TrialsState state)
    {
        var myState = StateIn(state);
        imgCard.Hue = myState switch
        {
            TrialsRewardState.active => Hue.Purple,
            TrialsRewardState.reward => Hue.Yellow,
            _ => Hue.Navy,
        };
        imgCard.Tint = myState is TrialsRewardState.active or TrialsRewardState.reward ? Colour.White : Dimmed;
        imgDone.Active = myState == TrialsRewardState.done;
        Idle = myState == TrialsRewardState.reward ? Idle.Pulse : Idle.None;
        textTime.Text = NumberFormat.FormatClock(TrialsManager.TrialTimers[rewardID]);
        TrialsManager.RewardOf(rewardID).Preview(rewardTransform);
    }

    TrialsRewardState StateIn(TrialsState trial)
    {
        var claimed = DataTrials.data.trial_stat[trialID];
        return trial == TrialsState.locked ? TrialsRewardState.locked
            : claimed > rewardID ? TrialsRewardState.done
            : claimed < rewardID ? TrialsRewardState.next
            : trial == TrialsState.active_reward ? TrialsRewardState.reward
            : TrialsRewardState.active;
    }
}
