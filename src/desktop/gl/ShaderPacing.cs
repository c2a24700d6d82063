using System.Diagnostics;

namespace Halvorine.Desktop;

/// <summary>
/// Lets a frame that nobody sees start new shader work only until its time is spent: a link, or a first draw, which is
/// when a software renderer compiles. On a cold cache each takes a good part of a second, so the frames go on while
/// the shaders are made a few at a time.
/// </summary>
public sealed class ShaderPacing(Func<double> milliseconds)
{
    /// <summary>How long a paced frame may spend before it leaves new work to the next.</summary>
    public const double FrameMilliseconds = 60;

    double since = double.NaN;
    int started;
    bool heldBack;
    bool wasStarved;

    public ShaderPacing()
        : this(static () => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency) { }

    public bool IsPacing => !double.IsNaN(since);

    public void Begin() => (since, started, heldBack) = (milliseconds(), 0, false);

    /// <returns>Whether any work was left out.</returns>
    public bool End()
    {
        bool wasHeldBack = IsPacing && heldBack;
        wasStarved = wasHeldBack && started == 0;
        (since, heldBack) = (double.NaN, false);
        return wasHeldBack;
    }

    // A frame that spent its time before its first new work leaves that to the next, which then starts it whatever
    // the time: the frames make progress however slow the machine.
    public bool MayStart()
    {
        if (!IsPacing)
            return true;
        if (milliseconds() - since > FrameMilliseconds && (started > 0 || !wasStarved))
        {
            heldBack = true;
            return false;
        }
        started++;
        return true;
    }

    /// <summary>Leaves out work that waits for work left out before, such as a draw whose shader is not linked.</summary>
    public void HoldBack() => heldBack = true;
}
