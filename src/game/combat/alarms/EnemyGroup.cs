namespace Halvorine.Combat;

/// <summary>The alarm zones of one section of a level; they are its children.</summary>
public sealed class EnemyGroup : Component
{
    List<IAlarm> alarms = [];
    bool isPrepared;

    /// <summary>How many enemies must fall to clear the section.</summary>
    public int MaxCount { get; private set; }

    /// <summary>Answers the count the first time and 0 after that, so that it is never added twice.</summary>
    public int PrepareEnmGroup()
    {
        if (isPrepared)
            return 0;

        isPrepared = true;
        alarms = Node.FindAll<IAlarm>();
        return MaxCount = alarms.Sum(alarm => alarm.PrepareAlarm());
    }

    public void ActivateAlarm(bool isPreview) => alarms.ForEach(alarm => alarm.StartAlarm(isPreview));

    public void StopEnemies() => alarms.ForEach(alarm => alarm.StopAlarm());

    public void ResetEnemies() => alarms.ForEach(alarm => alarm.ResetAlarm());

    public void HideEnemies()
    {
        foreach (var alarm in alarms)
        {
            alarm.StopAlarm();
            alarm.KillEnemies();
        }
    }
}
