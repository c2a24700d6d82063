namespace Halvorine.Workbench;

/// <summary>What the bot does with one feature between levels. Every errand in the workbench is picked up.</summary>
public abstract class Errand(UnlockType feature)
{
    public UnlockType Feature => feature;

    /// <summary>Whether a player would look in now; asked only once the feature is unlocked.</summary>
    public abstract bool IsDue { get; }

    /// <summary>Runs with the feature's screen open. The bot finds its own way home afterwards.</summary>
    public abstract void Run(Bot bot);
}
