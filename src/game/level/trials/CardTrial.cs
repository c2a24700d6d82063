/*
 * Builds one trial's card and repaints it from the trial's state. The constructor lays the widgets
 * out once; RefreshCard then reads the state and hands that one value to the card's own labels and
 * button and to its reward steps, so that they agree. SelectCard asks TrialsManager for the state
 * again at the click, and claims or plays by the answer. The card keeps no copy of the state, so a
 * change shows only after the next RefreshCard.
 */
namespace Halvorine.Levels;

/// <summary>One trial in the list: its three rewards and the button that plays or claims.</summary>
public sealed class CardTrial : Widget
{
    const float ClaimPause = 0.5f;

    readonly Plate imgCard;
    readonly Label textHeader = new(Fonts.Heading.Left);
    readonly Label textInfo = new Label(Fonts.Body.Left).Wrapped();
    readonly Button butAction;
    readonly Icon padlock = new(Icons.Lock, 84);
    readonly CardTrialReward[] cardRewards;

    public CardTrial(int id)
    {
        myID = id;
        // One reward for each entry of TrialTimers, since a reward uses its step as the index into
        // that list.
        cardRewards =
        [
            .. Enumerable.Range(0, TrialsManager.TrialTimers.Count).Select(step => new CardTrialReward(id, step)),
        ];
        butAction = new Button("trials_play", Hue.Yellow, SelectCard, height: 84).Named($"trial {id}");
        imgCard = new Plate(Hue.Navy, radius: 24)
        {
            new Column(gap: 10)
            {
                new Row(gap: 16) { textHeader.Wide(220), textInfo.Grow() }.High(58),
                new Row(gap: 10, justify: Align.Start)
                {
                    new Row(gap: 10).Holding(cardRewards),
                    new Column(justify: Align.Centre) { butAction, padlock }
                        .Grow()
                        .Pad(left: 8),
                },
            }.Pad(20, 14),
        };
        Add(imgCard);
    }

    public int myID { get; }

    TrialsState myState => TrialsManager.Instance.GetTrialState(myID);

    public void RefreshCard()
    {
        var state = myState;
        RefreshTrialState(state);
        foreach (var reward in cardRewards)
            reward.RefreshReward(state);
    }

    void RefreshTrialState(TrialsState state)
    {
        // Worked out for every state, so it relies on StepOf's clamp: a finished trial, with a
        // trial_stat of 3, reads index 2, which is 120 seconds.
        var time = NumberFormat.FormatClock(TrialsManager.TrialTimers[TrialsManager.StepOf(myID)]);
        (imgCard.Hue, butAction.Hue, butAction.Term, textInfo.Text) = state switch
        {
            TrialsState.locked => (Hue.Navy, Hue.Grey, "trials_play", Info("trials_unlock", $"{myID + 1}")),
            TrialsState.active_play => (Hue.Blue, Hue.Yellow, "trials_play", Info("trials_active", time)),
            TrialsState.active_reward => (Hue.Orange, Hue.Green, "trials_get_reward", Terms.Get("trials_reward")),
            _ => (Hue.Green, Hue.Blue, "trials_replay", Terms.Get("trials_done")),
        };
        // Ids count from zero and the texts from one. Trial 2 is headed 3, and since it unlocks
        // when stage_total_done reaches 3, the same number fills the locked text.
        textHeader.Text = $"{Terms.Get("trials_trial")}: {myID + 1}";
        padlock.Active = state == TrialsState.locked;
        // The button and the padlock share a column, so just one of them shows.
        butAction.Active = !padlock.Active;
    }

    static string Info(string term, string value) =>
        Terms.Get(term).Replace("%", $"<color=yellow>{value}<color=white>");

    void SelectCard()
    {
        AudioManager.Instance.Play(SndInterface.click_select);
        if (myState == TrialsState.active_reward)
        {
            ControlManager.Instance.PauseInput(ClaimPause);
            TrialsManager.Instance.PrepareTrialRewards(myID);
        }
        else if (myState != TrialsState.locked)
        {
            // Both active_play and done arrive here, which is what lets a finished trial be played
            // again.
            ControlManager.Instance.PauseInput(Menu.InputPause);
            TrialsManager.Instance.BeginTrial(myID);
        }
    }
}
