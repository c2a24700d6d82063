namespace Halvorine.Levels;

/// <summary>A prop that goes back to its start when the player retries the level.</summary>
public interface IInteract
{
    void ResetInteraction();
}
