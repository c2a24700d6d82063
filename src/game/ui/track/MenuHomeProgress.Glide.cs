/*
 * Replays the advance to the active marker after a win. RefreshMenu calls TryToBeginGlide, which
 * winds the marker states back to the level just won and runs Glide over many frames. For each
 * marker Glide ticks it off, eases the line onward, calls Reach and then waits for moveNext. Reach
 * leaves that flag down at a reward until ContinueProgressTimer raises it.
 */
namespace Halvorine.Ui;

// The step after a won level: its marker is ticked off and the line runs on, by way of a reward if there is one.
partial class MenuHomeProgress
{
    const float StepDelay = 0.25f;
    const float MoveSeconds = 1;
    const float MoveRate = 0.35f;

    bool moveNext;

    public bool IsGliding => tapShield.Visible;

    /// <summary>Lets the glide go on once a stage reward has been granted.</summary>
    public void ContinueProgressTimer() => moveNext = true;

    bool TryToBeginGlide()
    {
        int next = progressItemActiveID;
        // A reward has a marker of its own, so the glide then starts two back: with 5 active and a
        // reward at 4, it starts at 3 and stops at 4 on the way.
        int prev = next - (progressItems.ElementAtOrDefault(next - 1)?.IsReward == true ? 2 : 1);
        if (prev < 0 || next >= progressItems.Count)
        {
            Progress.progress_new = false;
            return false;
        }
        for (int i = prev; i <= next; i++)
            progressItems[i].SetProgressState(ProgressLooks.StateOf(i, prev));
        MoveTo(prev * TrackLine.Pitch);
        StopRoutines();
        Run(Glide(prev));
        return true;
    }

    IEnumerable<Wait> Glide(int from)
    {
        tapShield.Visible = true;
        yield return Wait.Seconds(StepDelay);
        for (int marker = from; marker < progressItemActiveID; marker++)
        {
            TickOff(progressItems[marker]);
            yield return Wait.Seconds(StepDelay);
            for (float time = 0; time <= MoveSeconds - StepDelay; time += TimeManager.DeltaTime)
            {
                // Each frame covers a share of what is left, rising to 0.75 * 0.35, about 0.26, so
                // the line slows down and may stop short; Reach then sets the exact distance.
                MoveTo(Maths.Lerp(line.Filled, (marker + 1) * TrackLine.Pitch, time * MoveRate));
                yield return Wait.Frame;
            }
            Reach(marker + 1);
            while (!moveNext)
                yield return Wait.Frame;
        }
        tapShield.Visible = false;
        MenuNavigation.Instance.ShowMenu(-1);
        MenuHome.Instance.ShowMenu(NavAnimType.gen);
        Progress.Save();
    }

    static void TickOff(ProgressItem item)
    {
        AudioManager.Instance.Play(SndInterface.new_level);
        item.SetProgressState(ProgressState.done);
        item.RevertRewards();
        item.Celebrate();
    }

    void Reach(int marker)
    {
        var item = progressItems[marker];
        MoveTo(marker * TrackLine.Pitch);
        AudioManager.Instance.Play(SndInterface.progress_lvl_new);
        Progress.progress_new = false;
        item.SetProgressState(ProgressState.active);
        item.Celebrate();
        // Set before the rewards are shown, so that a ContinueProgressTimer call made meanwhile is
        // not overwritten.
        moveNext = !item.IsReward;
        if (item.IsReward)
            ProgressRewards.Instance.ShowProgressRewards(item.StageNumber, item.MyType);
    }
}
