namespace Halvorine.Ui;

/// <summary>The side on which a tab's screen enters or leaves.</summary>
public enum NavAnimType
{
    left,
    right,

    /// <summary>In place.</summary>
    gen,
}
