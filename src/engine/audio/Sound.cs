namespace Halvorine.Engine.Audio;

/// <summary>A playable clip. It is only a recipe until somebody listens, so naming one costs nothing.</summary>
public sealed class Sound(string name, Func<Recording> record)
{
    readonly Lazy<Recording> recording = new(record);
    int requested;

    public string Name => name;

    /// <summary>The samples, made on the calling thread if they do not exist yet.</summary>
    public Recording Record() => recording.Value;

    /// <summary>The samples if they exist; otherwise has them made in the background and answers null.</summary>
    internal Recording? Request()
    {
        if (recording.IsValueCreated)
            return recording.Value;

        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static sound => sound.RecordUnattended(), this, preferLocal: false);
        return null;
    }

    /// <summary>For a background thread, where an exception would end the process. A failed sound stays silent.</summary>
    void RecordUnattended() => Guarded.Call(this, static sound => sound.Record());

    public override string ToString() => name;
}
