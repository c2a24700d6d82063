/*
 * Leads a level through its sections, where the enemy group and the checkpoint at activeTargetID
 * belong together. TargetUpdate checks kills or time and readies the current checkpoint once the
 * goal is met; TargetDone retires that section and moves to the next. After the last one a timer
 * in OnFrame runs out the level and reports the stage as done. PrepareStage must have run before
 * StartLevel, which reads the groups it collects.
 */
using System.Globalization;

namespace Halvorine.Levels;

/// <summary>Everything that the levels of a stage share. It leads the current level through its sections.</summary>
public sealed partial class StageObject : Component
{
    const float FinishingDelay = 1;
    const float FinishingBoomDelay = -0.4f;
    const float BoomScatter = 1.5f;
    const float BoomKnockDown = 1.5f;
    const float BoomShake = 0.5f;

    List<EnemyGroup> enemyGroups = [];
    List<CheckpointObject> checkpoints = [];
    List<IInteract> interactions = [];
    Level level = null!;
    TrialTip? trialTip;
    /// <summary>
    /// Runs from 0 up to checkpoints.Count, which means that the last section is over, and is -1
    /// after Finished. Both of those ends make ActiveCheckpoint null.
    /// </summary>
    int activeTargetID;
    float finishingTimer;
    bool isFinishing;
    bool hasFinishBoom;

    public required WaveType waveType { get; init; }

    CheckpointObject? ActiveCheckpoint =>
        activeTargetID >= 0 && activeTargetID < checkpoints.Count ? checkpoints[activeTargetID] : null;

    public void StartLevel()
    {
        RefreshEnemyInfo();
        PreviewAlarm();
        level.StartLevel();
    }

    public void PlayLevel()
    {
        ActiveCheckpoint?.ActivateTarget();
        if (LevelManager.CurrentType == LvlType.gen)
            enemyGroups.ForEach(group => group.ResetEnemies());
        level.PlayLevel();
        ShowProgress();
        if (DataProgress.data is { level_total_done: 1, StageID: 0, LvlID: 1 })
        {
            MainPlayer.Instance.PlayerStandUpAnim();
            ControlPlayer.Instance.ControlStatus(false);
        }
    }

    /// <summary>An enemy has fallen, or the countdown has ticked.</summary>
    public void TargetUpdate()
    {
        if (LevelManager.CurrentType == LvlType.hostage)
            UpdateDefence();
        else if (LevelManager.CurrentType == LvlType.gen && ActiveCheckpoint is { } checkpoint)
            UpdateSection(checkpoint);
        // Checked apart from the level type, so the tip is refreshed in these modes whatever kind
        // of level is played.
        if (SessionData.data.ActiveGameMode is GameMode.Trials or GameMode.Bonus)
            UpdateTrialTip();
    }

    /// <summary>The soldier has passed the section's checkpoint.</summary>
    public void TargetDone()
    {
        // Also stops an event that comes after the last section from indexing past the groups.
        if (ActiveCheckpoint is null)
            return;
        enemyGroups[activeTargetID].HideEnemies();
        // With 3 checkpoints, passing index 1 makes index 2 current; passing index 2 gives 3,
        // which has no checkpoint, so the finish begins.
        SessionData.data.CurrentLvlPart = ++activeTargetID;
        MenuGame.Instance.RefreshGameUI();
        if (ActiveCheckpoint is not { } next)
        {
            BeginFinishing();
            return;
        }
        RefreshEnemyInfo();
        next.ActivateTarget();
        ShowProgress();
    }

    public void PreviewAlarm() => enemyGroups.ForEach(group => group.ActivateAlarm(true));

    public void StartAlarm() => enemyGroups.ForEach(group => group.ActivateAlarm(false));

    public void KillEnemies() => enemyGroups.ForEach(group => group.HideEnemies());

    public void StopEnemies() => enemyGroups.ForEach(group => group.StopEnemies());

    public void ResetInteractions() => interactions.ForEach(prop => prop.ResetInteraction());

    protected override void OnFrame()
    {
        if (!isFinishing)
            return;
        finishingTimer += TimeManager.DeltaTime;
        if (hasFinishBoom && finishingTimer > FinishingBoomDelay)
            FinishBoom();
        if (finishingTimer > FinishingDelay)
            Finished();
    }

    void RefreshEnemyInfo()
    {
        // Kills count anew in each section, against the size of that section's group alone.
        SessionData.data.CurrentEnemyDown = 0;
        SessionData.data.CurrentMaxEnemies = enemyGroups[activeTargetID].MaxCount;
        if (LevelManager.CurrentType == LvlType.gen)
            MenuGame.Instance.RefreshInfoUI();
    }

    void ShowProgress()
    {
        SessionData session = SessionData.data;
        if (LevelManager.CurrentType != LvlType.gen || ActiveCheckpoint is not { } checkpoint)
            return;
        // Written in place: this runs for every kill.
        Span<char> text = stackalloc char[48];
        // The fixed characters take 11 of the 48, which leaves 37 for the two counts. Text that
        // did not fit would give a length of 0 and so an empty label.
        text.TryWrite(
            CultureInfo.InvariantCulture,
            $"<sprite=0>{session.CurrentEnemyDown}/{session.CurrentMaxEnemies}",
            out var length
        );
        checkpoint.UpdateCheckpointInfo(text[..length]);
    }

    void UpdateSection(CheckpointObject checkpoint)
    {
        MenuGame.Instance.RefreshInfoUI();
        // Extra kills still count as cleared, and so does a group of 0 at the first update.
        if (SessionData.data.CurrentEnemyDown >= SessionData.data.CurrentMaxEnemies)
            checkpoint.CheckpointReady();
        ShowProgress();
    }

    void UpdateDefence()
    {
        // An empty text means that the countdown is over. Until then the method only shows the
        // time left and returns.
        string timeLeft = MenuModeDefence.Instance.GetDefenceTimer(true);
        if (timeLeft.Length > 0)
        {
            ActiveCheckpoint?.UpdateCheckpointInfo(timeLeft);
            return;
        }
        ActiveCheckpoint?.CheckpointReady();
        ActiveCheckpoint?.ShowWayOut();
        level.DefenceDone();
    }

    void UpdateTrialTip()
    {
        if (MenuModeDefence.Instance.GetDefenceTimer(false) is { Length: > 0 } timeLeft)
            trialTip?.UpdateTrialInfo(timeLeft);
        else
            trialTip?.RemoveInfo();
    }

    // The very first level lasts a second longer, for the blast that costs the soldier his gear.
    void BeginFinishing()
    {
        hasFinishBoom = DataProgress.data.level_total_done == 0;
        // From -1 the blast comes after 0.6 seconds and the end after 2; from 0 the end comes
        // after 1.
        finishingTimer = hasFinishBoom ? -1 : 0;
        isFinishing = true;
    }

    void FinishBoom()
    {
        // Cleared at once, because the timer stays past the blast's mark on the following frames.
        hasFinishBoom = false;
        Vector3 place =
            MainPlayer.Instance.PlayerPos
            + new Vector3(Dice.Range(-BoomScatter, BoomScatter), 0, Dice.Range(-BoomScatter, BoomScatter));
        Effects.FinishingBlast.Play(place);
        AudioManager.Instance.Play(SndExplosion.grenade1, place);
        ControlPlayer.Instance.ControlStatus(false);
        MainPlayer.Instance.ShowRagdoll(BoomKnockDown);
        CameraManager.Instance.CameraShake(BoomShake);
    }

    void Finished()
    {
        isFinishing = false;
        LevelManager.Instance.StageDone();
        // Leaves no current checkpoint until PrepareStage sets the index back to 0.
        activeTargetID = -1;
    }
}
