namespace Halvorine.Ui;

/// <summary>A part of an advert button that changes while the player owns skip tokens.</summary>
public interface IRVItem
{
    void PrepareRV();

    void RefreshRV();
}
