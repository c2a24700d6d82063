namespace Halvorine.Core;

/// <summary>Announces that the main scene has started.</summary>
public sealed class AppLoaded : Component
{
    protected override void OnFirstFrame() => EventsManager.Instance.TriggerEvent(EventName.PreloadFinished);
}
