/*
 * Creates the bosses of one line-up when prepared and places them at a start. PrepareAlarm fills
 * bosses and points, so it must run before StartAlarm. On a boss level a start places them to
 * fight or to be previewed; on other levels a real start disables them, and a preview places them
 * with a tip over the first.
 */
namespace Halvorine.Combat;

/// <summary>Places the boss. On other levels the boss is only shown, in the preview, as the stage's target.</summary>
public sealed class AlarmBoss : Component, IAlarm
{
    const int NoTip = -1;
    static readonly Vector3 TipOffset = new(0, 5, 0);

    readonly List<EnemyCore> bosses = [];
    SpawnPoints points = null!;
    int tipsID = NoTip;

    /// <summary>The line-ups, by how often the stage has been completed.</summary>
    public required EnemyStagePart[] enemyParts { get; init; }

    static bool IsBossLevel => LevelManager.CurrentType == LvlType.boss;

    public int PrepareAlarm()
    {
        var timesDone = DataProgress.data.StageDone;
        // The first completions walk through the line-ups in order and later ones draw at random:
        // with three line-ups, 0 to 2 pick their own index.
        var lineUp =
            timesDone < enemyParts.Length
                ? timesDone
                : RandomManager.GetRandom(RandomType.stageEnmPart, 0, enemyParts.Length);
        points = new SpawnPoints(Node, kinds: 1);
        foreach (var kind in enemyParts[lineUp].bosses)
        {
            for (var i = 0; i < kind.max_count; i++)
                bosses.Add(
                    EnemyManager.Instance.Create(kind.type, IsBossLevel ? kind.InstanceAIType : AIType.follow_target)
                );
        }
        ResetAlarm();
        // Bosses on other levels are not fought, so they must not count towards the kills that the
        // section needs.
        return IsBossLevel ? bosses.Count : 0;
    }

    public void ResetAlarm()
    {
        bosses.ForEach(boss => boss.HideEnemy());
        RemoveTip();
    }

    public void StartAlarm(bool isPreview)
    {
        RemoveTip();
        if (!isPreview && !IsBossLevel)
        {
            bosses.ForEach(boss => boss.DisableEnemy());
            return;
        }

        foreach (var boss in bosses)
        {
            var point = points.GetUniqInstancePos();
            boss.Node.Rotation = (IsBossLevel ? point : Node).Rotation;
            boss.SetEnemyPosition(point.Position, addRandomOffset: false);
            if (isPreview)
                boss.PreviewEnemy();
            else
                boss.BeginEnemy();
        }
        if (!IsBossLevel)
            tipsID = InfoTipsLogic.Instance.ShowInfoTips(bosses[0].Node, TipOffset, Terms.Get("Target"));
    }

    public void StopAlarm() { }

    public void KillEnemies() => bosses.ForEach(boss => boss.KillEnemy());

    public void TriggerAlarm() { }

    /// <summary>
    /// Forgetting the ID keeps a repeated call from stopping the same tip twice.
    /// </summary>
    void RemoveTip()
    {
        if (tipsID != NoTip)
            InfoTipsLogic.Instance.StopInfoTips(tipsID);
        tipsID = NoTip;
    }

    /// <summary>One of the line-ups that the zone chooses from.</summary>
    public sealed record EnemyStagePart(BossInstance[] bosses);
}
