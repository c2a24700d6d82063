namespace Halvorine.Ui;

/// <summary>The state of any reward chest.</summary>
public enum ChestState
{
    opened,
    ready,
    closed,
}
