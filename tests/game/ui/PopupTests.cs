/*
 * Walks through the covering menus of a running game, in a tall and a wide window, and checks that
 * while one is up no control of a lower order remains among the active ones.
 */
namespace Halvorine.Tests;

public sealed class PopupTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void Every_popup_and_full_screen_blocks_what_lies_behind_it(int width, int height)
    {
        using var game = GameDriver.AtHome(new() { DisplaySize = new(width, height) });
        var covers = game
            .Runtime.Scenes.FindAll<UIAnimation>()
            .Where(menu =>
                (UiLayer)menu.Panel.Order is UiLayer.Screen or UiLayer.Popup or UiLayer.Dialog or UiLayer.Publisher
            )
            .ToList();
        // Guards against an empty pass: with few covers found, or nothing tappable behind them,
        // the loop below would prove little.
        Assert.True(covers.Count > 25 && game.CanTap("start"));

        Assert.All(
            covers,
            cover =>
            {
                // Shown and hidden one at a time, so that each cover is judged by itself against
                // what lies below it.
                cover.ShowUI(true);
                game.Wait(0.4f);
                Assert.DoesNotContain(
                    UiSystem.Instance.Controls(),
                    control => ((Panel)control.Root).Order < cover.Panel.Order
                );
                cover.HideUI(true);
                game.Wait(0.4f);
            }
        );
    }
}
