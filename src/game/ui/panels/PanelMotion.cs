namespace Halvorine.Ui;

/// <summary>How a panel comes and goes when it does not slide sideways.</summary>
public enum PanelMotion
{
    Fade,
    Pop,
    Rise,
    Drop,
}
