namespace Halvorine.Combat;

/// <summary>A zone that owns some enemies and releases them.</summary>
public interface IAlarm
{
    /// <summary>Creates its enemies, hidden, and answers how many count towards the level's target.</summary>
    int PrepareAlarm();

    void ResetAlarm();

    /// <param name="isPreview">Only show them, wandering behind the menus.</param>
    void StartAlarm(bool isPreview);

    void StopAlarm();

    /// <summary>Removes its enemies by force, without drops.</summary>
    void KillEnemies();

    /// <summary>The soldier has walked in.</summary>
    void TriggerAlarm();
}
