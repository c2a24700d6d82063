namespace Halvorine.Desktop;

/// <summary>
/// Lets one thread at a time into the graphics driver. Before it maps or samples a texture, the software renderer
/// looks through every other context's unfinished frames for it, while their own thread goes on changing them: with
/// two threads drawing at once, one launch in some fifty crashed inside it. Waiting on a fence needs no turn, so each
/// side still fills its pixels while the other sends its draws.
/// </summary>
sealed class DriverTurn
{
    readonly Lock gate = new();

    public Lock.Scope Take() => gate.EnterScope();
}
