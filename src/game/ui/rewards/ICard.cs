namespace Halvorine.Ui;

/// <summary>A pooled card that a screen has borrowed.</summary>
public interface ICard
{
    /// <summary>Goes back to its pool.</summary>
    void RevertParent();

    void SetOrderIndex(int index);
}
