namespace Halvorine.Player;

/// <summary>A one-shot timer that its owner steps.</summary>
struct Fuse
{
    float elapsed;
    float length;
    bool isLit;

    public void Light(float seconds) => (isLit, elapsed, length) = (true, 0, seconds);

    public void Cancel() => isLit = false;

    /// <summary>True on the one step that takes it past its length.</summary>
    public bool BurnsOut(float delta)
    {
        if (!isLit || (elapsed += delta) <= length)
            return false;
        isLit = false;
        return true;
    }
}
