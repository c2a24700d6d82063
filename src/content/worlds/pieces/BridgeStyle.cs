namespace Halvorine.Content;

/// <summary>How a bridge is built.</summary>
public enum BridgeStyle
{
    Planks,
    Gangway,

    /// <summary>In the stone of its world's decks.</summary>
    Causeway,
}
