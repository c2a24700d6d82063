namespace Halvorine.Ui;

/// <summary>The deep violet ground of a moment of triumph. It hides the screen behind it and blocks the pointer.</summary>
public sealed class Fanfare : Widget
{
    static readonly Colour Violet = 0x41239A;

    public Fanfare(Action? onTap = null) =>
        Add([new Backdrop { Top = Violet, Bottom = Theme.Deep }, new Shade(onTap, opacity: 0)]);
}
