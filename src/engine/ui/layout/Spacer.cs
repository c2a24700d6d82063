namespace Halvorine.Engine.Ui;

/// <summary>Empty room in a row or a column: a fixed length, or all that is free.</summary>
public sealed class Spacer : Widget
{
    readonly float length;

    public Spacer() => Growth = 1;

    public Spacer(float length) => this.length = length;

    protected override Vector2 MeasureContent(float room) => Parent is Row ? new(length, 0) : new(0, length);
}
