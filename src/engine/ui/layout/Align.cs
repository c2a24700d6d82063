namespace Halvorine.Engine.Ui;

/// <summary>Where children lie in spare room. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}
