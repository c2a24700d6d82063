namespace Halvorine.Levels;

/// <summary>Wakes the alarm zone that it belongs to when the soldier walks in.</summary>
public sealed class AlarmTrigger : Component
{
    protected override void OnCreate() => Node.Get<Collider>().Entered += OnEntered;

    void OnEntered(Collider visitor)
    {
        if (visitor.Node.Tag == Tags.Player && SessionData.data.InGame)
            Node.FindInParents<IAlarm>()?.TriggerAlarm();
    }
}
