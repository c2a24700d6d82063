namespace Halvorine.Combat;

/// <summary>A pooled pickup.</summary>
public interface IDrop
{
    void PrepareDrop();
    void ShowDrop(Vector3 burstPos);

    /// <summary>Begins the flight to the soldier.</summary>
    void CollectDrop(bool finishCollect);

    void ResetDrop();
}
