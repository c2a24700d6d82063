namespace Halvorine.Ui;

/// <summary>Shows its node only in the regional edition, or only outside it.</summary>
public sealed class ChineseVisibility(bool shouldBeShown) : Component
{
    protected override void OnCreate() => Node.Active = shouldBeShown == PublisherSdk.Instance.IsRegionalEdition;
}
