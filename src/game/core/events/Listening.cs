namespace Quorvane.EventsSystem;

/// <summary>
/// How a component hears an event: call it from <c>OnEnable</c>, and the component stops listening when it is
/// disabled or destroyed, with no <c>OnDisable</c> to keep in step.
/// </summary>
public static class Listening
{
    public static void Listen(this Component owner, EventName name, Action listener) =>
        EventsManager.Instance.Listen(owner, name, listener);

    public static void Listen(this Component owner, EventName name, Action<bool> listener) =>
        EventsManager.Instance.Listen(owner, name, listener);

    public static void Listen(this Component owner, EventName name, Action<float> listener) =>
        EventsManager.Instance.Listen(owner, name, listener);

    public static void Listen(this Component owner, EventName name, Action<Vector2> listener) =>
        EventsManager.Instance.Listen(owner, name, listener);
}
