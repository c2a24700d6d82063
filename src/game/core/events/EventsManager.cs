namespace Quorvane.EventsSystem;

/// <summary>
/// The synchronous event bus. A raise reaches the listeners of its own payload type, in the order in which they
/// subscribed and as they stood when the raise began. One that fails does not keep the event from the rest.
/// </summary>
public sealed class EventsManager : Component
{
    readonly Listeners<Action> events = new();
    readonly Listeners<Action<bool>> events_bool = new();
    readonly Listeners<Action<float>> events_float = new();
    readonly Listeners<Action<Vector2>> events_vector2 = new();

    public static EventsManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    public void AddListener(EventName eventName, Action listener) => events.Add(eventName, listener);

    public void AddListener(EventName eventName, Action<bool> listener) => events_bool.Add(eventName, listener);

    public void AddListener(EventName eventName, Action<float> listener) => events_float.Add(eventName, listener);

    public void AddListener(EventName eventName, Action<Vector2> listener) => events_vector2.Add(eventName, listener);

    public void RemoveListener(EventName eventName, Action listener) => events.Remove(eventName, listener);

    public void RemoveListener(EventName eventName, Action<bool> listener) => events_bool.Remove(eventName, listener);

    public void RemoveListener(EventName eventName, Action<float> listener) => events_float.Remove(eventName, listener);

    public void RemoveListener(EventName eventName, Action<Vector2> listener) =>
        events_vector2.Remove(eventName, listener);

    /// <summary>Listens until <paramref name="owner"/> is next disabled; see <see cref="Listening"/>.</summary>
    public void Listen(Component owner, EventName eventName, Action listener) =>
        events.Listen(owner, eventName, listener);

    public void Listen(Component owner, EventName eventName, Action<bool> listener) =>
        events_bool.Listen(owner, eventName, listener);

    public void Listen(Component owner, EventName eventName, Action<float> listener) =>
        events_float.Listen(owner, eventName, listener);

    public void Listen(Component owner, EventName eventName, Action<Vector2> listener) =>
        events_vector2.Listen(owner, eventName, listener);

    /// <summary>How many listeners the event has, of every payload type: a count that grows from level to level is a leak.</summary>
    public int CountListeners(EventName eventName) =>
        Count(events[eventName])
        + Count(events_bool[eventName])
        + Count(events_float[eventName])
        + Count(events_vector2[eventName]);

    public void TriggerEvent(EventName eventName) => Guarded.Raise(this, events[eventName]);

    public void TriggerEvent(EventName eventName, bool value) => Guarded.Raise(this, events_bool[eventName], value);

    public void TriggerEvent(EventName eventName, float value) => Guarded.Raise(this, events_float[eventName], value);

    public void TriggerEvent(EventName eventName, Vector2 value) =>
        Guarded.Raise(this, events_vector2[eventName], value);

    static int Count(Delegate? listeners) => listeners?.GetInvocationList().Length ?? 0;

    // Combined delegates are immutable, which gives every raise its snapshot for free.
    sealed class Listeners<T>
        where T : Delegate
    {
        readonly T?[] byEvent = new T?[Enum.GetValues<EventName>().Length];

        public T? this[EventName name] => byEvent[(int)name];

        public void Add(EventName name, T listener) => byEvent[(int)name] = (T)Delegate.Combine(this[name], listener);

        public void Remove(EventName name, T listener) =>
            byEvent[(int)name] = (T?)Delegate.Remove(this[name], listener);

        public void Listen(Component owner, EventName name, T listener)
        {
            owner.UntilDisabled(() => Remove(name, listener));
            Add(name, listener);
        }
    }
}
