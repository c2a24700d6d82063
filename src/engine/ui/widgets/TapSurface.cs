namespace Halvorine.Engine.Ui;

/// <summary>Hears the taps that none of its children wants, without looking like a button.</summary>
public sealed class TapSurface(Action onTap) : Pressable(onTap)
{
    protected override float DrawnZoom => 1;
}
