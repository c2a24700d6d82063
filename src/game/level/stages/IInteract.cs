namespace Halvorine.Levels;

/// <summary>A prop that the soldier uses once in each attempt at a level.</summary>
public interface IInteract
{
    /// <summary>Back to its start state, for the next attempt.</summary>
    void ResetInteraction();
}
