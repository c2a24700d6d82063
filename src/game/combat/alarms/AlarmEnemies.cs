/*
 * Turns a chosen line-up into squads and releases their enemies, all within StartAlarm for an
 * instant zone or over time from OnFrame. PrepareAlarm must come first, since it creates the
 * squads and the spawn points. A start rewinds the squads and switches the sphere trigger off;
 * ResetAlarm hides the enemies and switches it on again. OnFrame works only while isAlarm is set,
 * and clears it once no squad has releases left, unless EnemiesLoop is set.
 */
namespace Halvorine.Combat;

/// <summary>A zone of ordinary enemies, released all at once or one by one.</summary>
public sealed class AlarmEnemies : Component, IAlarm
{
    const int LastTrialLineUp = 2;

    EnemySquad[] squads = [];
    SpawnPoints points = null!;
    SphereCollider? sphereTrigger;
    bool isAlarm;
    bool isPreviewing;
    bool isSleepingBoxAdded;

    /// <summary>The line-ups, by how often the stage has been completed.</summary>
    public required EnemyStagePart[] enemyParts { get; init; }

    /// <summary>Releases its whole pool at once, and can be previewed.</summary>
    public bool InstantEnmAlarm { get; init; }

    /// <summary>Replaces the fallen for ever.</summary>
    public bool EnemiesLoop { get; init; }

    static bool IsHostageLevel => LevelManager.CurrentType == LvlType.hostage;

    IEnumerable<EnemyCore> Enemies => squads.SelectMany(squad => squad.Enemies);

    public int PrepareAlarm()
    {
        var lineUp = enemyParts[ChooseLineUp()].enemies;
        points = new SpawnPoints(Node, lineUp.Length);
        sphereTrigger = Node.FindInChildren<SphereCollider>();

        // Only an instant zone outside hostage levels uses the line-up's own starting behaviour;
        // the others begin by searching for the player.
        var startsCalm = InstantEnmAlarm && !IsHostageLevel;
        squads =
        [
            .. lineUp.Select(kind => new EnemySquad(
                kind,
                InstantEnmAlarm,
                startsCalm ? kind.InstanceAIType : AIType.search_player
            )),
        ];
        ResetAlarm();
        return squads.Sum(squad => squad.Total);
    }

    public void ResetAlarm()
    {
        isAlarm = false;
        foreach (var enemy in Enemies)
            enemy.HideEnemy();
        sphereTrigger?.Enabled = true;
    }

    public void StartAlarm(bool isPreview)
    {
        // A running alarm ignores further starts, except that a real start may replace a preview.
        // Zones that are not instant ignore previews altogether.
        var replacesPreview = isPreviewing && !isPreview;
        if ((isAlarm && !replacesPreview) || (isPreview && !InstantEnmAlarm))
            return;

        (isAlarm, isPreviewing) = (true, isPreview);
        sphereTrigger?.Enabled = false;
        foreach (var squad in squads)
            squad.Rewind();
        if (InstantEnmAlarm)
        {
            foreach (var squad in squads)
                squad.ReleaseAll(points, isPreview);
        }

        if (CreativeEnemies.AreSleeping && !isSleepingBoxAdded)
        {
            isSleepingBoxAdded = true;
            CreativeEnemies.PlaceSleepBoxes(points);
        }
    }

    public void StopAlarm() => isAlarm = false;

    public void KillEnemies()
    {
        if (CreativeEnemies.AreSleeping)
            return;
        foreach (var enemy in Enemies)
            enemy.KillEnemy();
    }

    public void TriggerAlarm()
    {
        if (!IsHostageLevel)
            StartAlarm(isPreview: false);
    }

    protected override void OnFrame()
    {
        if (!isAlarm)
            return;

        // Taken as finished until a squad proves otherwise, so the alarm ends by itself in the
        // first frame with nothing left to release.
        isAlarm = false;
        foreach (var squad in squads)
        {
            if (!squad.HasReleasesLeft && !EnemiesLoop)
                continue;
            isAlarm = true;
            squad.ReleaseWhenDue(points);
        }
    }

    int ChooseLineUp()
    {
        var progress = DataProgress.data;
        // In Trials, 4 claimed with five line-ups is clamped to index 2, while a number at or past
        // the array's length falls through to the random draw, as it does in Gen.
        return SessionData.data.ActiveGameMode switch
        {
            GameMode.Gen when progress.StageDone < enemyParts.Length => progress.StageDone,
            GameMode.Trials
                when DataTrials.data.trial_stat[progress.trial_active_id] is var claimed
                    && claimed < enemyParts.Length => Math.Clamp(claimed, 0, LastTrialLineUp),
            _ => RandomManager.GetRandom(RandomType.stageEnmPart, 0, enemyParts.Length),
        };
    }
}
