namespace Halvorine.Tests;

public sealed class TutorialTipTests : LiveOpsTest
{
    // A tip may touch a text's edge; over a fifth of it, the text can no longer be read.
    const float Touch = 0.2f;

    [Theory]
    [InlineData("task claim")]
    [InlineData("task chest")]
    [InlineData("chain")]
    [InlineData("shop")]
    public void A_screens_tutorial_tip_lies_over_none_of_its_texts(string tour)
    {
        var screen = Open(tour);
        game.Wait(1.2f);

        var bubble = Assert.Single(MenuHelp.Instance.uiAnim.Panel.ShownParts().OfType<Plate>()).LastScreenRect;
        var hidden = screen
            .ShownParts()
            .OfType<Label>()
            .Where(label => label.PlainText.Length > 0 && Share(label.TextRect.Within(bubble), label.TextRect) > Touch)
            .Select(label => label.PlainText);
        Assert.Empty(hidden);
    }

    static float Share(Rect part, Rect whole) => part.Width * part.Height / (whole.Width * whole.Height);

    Panel Open(string tour)
    {
        switch (tour)
        {
            case "task claim":
                TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.buy_energy, 2);
                game.Unlock(UnlockType.task_center, UnlockSteps.Unlocked);
                MenuTaskCenter.Instance.ShowMenu();
                return MenuTaskCenter.Instance.uiAnim.Panel;
            case "task chest":
                DataTasks.data.tasks_total_coins[TaskCenterManager.Dailies] = 20;
                game.Unlock(UnlockType.task_center, UnlockSteps.Visited);
                MenuTaskCenter.Instance.ShowMenu();
                return MenuTaskCenter.Instance.uiAnim.Panel;
            case "chain":
                game.Unlock(UnlockType.chain_offers, UnlockSteps.Unlocked);
                MenuChainOffers.Instance.ShowMenu();
                return MenuChainOffers.Instance.uiAnim.Panel;
            default:
                game.PassMidnight();
                game.Unlock(UnlockType.nav_shop, UnlockSteps.Unlocked);
                game.Tap("nav_shop");
                return MenuShop.Instance.uiAnim.Panel;
        }
    }
}
