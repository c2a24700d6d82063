namespace Halvorine.Engine;

/// <summary>
/// Calls code that may fail. An exception is logged once, and neither the other handlers nor the frame suffer from it.
/// </summary>
public static class Guarded
{
    public static void Call<T>(object source, T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Log.Fault(source, exception);
        }
    }

    public static void Call<T>(T source, Action<T> call)
        where T : class => Call(source, source, call);

    /// <summary>Calls each handler of an event in turn.</summary>
    public static void Raise(object source, Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(source, handler, static call => call());
    }

    public static void Raise<T>(object source, Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Call(source, value, handler);
    }
}
