namespace Halvorine.Engine.Ui;

/// <summary>Makes its children one button, which is squeezed while it is pressed.</summary>
public class Pressable(Action? onClick = null) : Control
{
    const float Squeeze = 0.95f;

    public Action? OnClick { get; set; } = onClick;

    protected override float DrawnZoom => IsPressed ? Squeeze : 1;

    protected override void OnTap() => OnClick?.Invoke();
}
