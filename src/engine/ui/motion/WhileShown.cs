namespace Halvorine.Engine.Ui;

/// <summary>Calls back with the unscaled frame time in every frame in which its widget is shown.</summary>
public sealed class WhileShown(Action<float> step) : Component
{
    protected override void OnFrame()
    {
        if (((Widget)Node).IsShown)
            step(Clock.UnscaledDelta);
    }
}
