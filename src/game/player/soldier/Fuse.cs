namespace Halvorine.Player;

/// <summary>A one-shot timer that its owner steps.</summary>
struct Fuse
{
    float elapsed;
    float length;

    public bool IsLit { get; private set; }

    public void Light(float seconds) => (IsLit, elapsed, length) = (true, 0, seconds);

    public void Cancel() => IsLit = false;

    /// <summary>True on the one step that takes it past its length.</summary>
    public bool BurnsOut(float delta)
    {
        if (!IsLit || (elapsed += delta) <= length)
            return false;
        IsLit = false;
        return true;
    }
}
