namespace Halvorine.LiveOps;

/// <summary>The state of a node of a chain.</summary>
public enum ChainOfferState
{
    opened,
    closed,
    ready,
}
