namespace Halvorine.Engine.Input;

/// <summary>What was typed during the current frame. Backspace is '\b' and Enter is '\n'.</summary>
public sealed class KeyboardInput
{
    string queued = "";

    internal KeyboardInput() => Instance = this;

    public static KeyboardInput Instance { get; private set; } = null!;

    public string Typed { get; private set; } = "";

    public void Type(string text) => queued += text;

    internal void BeginFrame() => (Typed, queued) = (queued, "");
}
