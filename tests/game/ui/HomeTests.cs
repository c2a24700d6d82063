/*
 * Checks the home screen: tutorials and their pointer, the tab bar, the start button and the
 * loading tips. Tests change the saved data directly, then ask the menu to refresh, since the data
 * alone does not update what is shown; Pend does both for tutorials. Taps go through GameDriver,
 * and CanTap tells whether a button is really within reach. Each test has its own game at home.
 */
namespace Halvorine.Tests;

public sealed class HomeTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tutorials_come_one_at_a_time_and_only_their_button_can_be_tapped()
    {
        // Three features wait at once, and level_chests wins although it is named last, so the
        // order of the calls does not decide.
        Pend(UnlockType.nav_talents, UnlockType.daily_rewards, UnlockType.level_chests);

        Assert.Equal("level_chests", MenuHelp.Instance.Target?.Name);
        Assert.True(game.CanTap("level_chests"));
        Assert.False(game.CanTap("start") || game.CanTap("daily_rewards"));
    }

    [Fact]
    public void A_tutorial_pointer_gives_way_to_a_popup_over_its_button_and_returns_when_it_closes()
    {
        Pend(UnlockType.level_chests);
        Assert.True(PointerShown());

        // Starts at a value that no star gives, so the later 4 can only come from the rating
        // callback.
        int stars = -1;
        PublisherSdk.Panels!.ShowRating(given => stars = given);
        game.Wait(0.5f);
        Assert.False(PointerShown());

        game.Tap("star4");
        game.Tap("rating_submit");
        game.Wait(0.5f);
        Assert.Equal(4, stars);
        Assert.True(PointerShown());
        Assert.True(game.CanTap("level_chests"));
    }

    [Fact]
    public void A_tutorial_for_a_feature_that_is_switched_off_is_skipped()
    {
        Pend(UnlockType.bonus_levels);

        Assert.False(MenuHelp.Instance.IsActive);
        Assert.True(game.CanTap("start"));
    }

    [Fact]
    public void A_locked_tab_takes_no_tap_and_an_open_one_slides_in_from_its_side()
    {
        // The second and third tabs are open and the others locked. The array is replaced behind
        // the menu's back, hence the refresh.
        DataGame.data.unlockButtons = [0, 1, 1, 0, 0];
        MenuNavigation.Instance.RefreshNavigation();
        game.Tap("nav_shop");
        Assert.True(MenuHome.Instance.IsShow);

        game.Tap("nav_inventory");
        game.Step(3);
        // Caught three frames in, while both panels still move: the inventory enters from the left
        // as home leaves to the right.
        Assert.True(MenuInventory.Instance.uiAnim.Panel.Offset.X < 0 && MenuHome.Instance.uiAnim.Panel.Offset.X > 0);

        game.Tap("nav_home");
        game.Wait(0.5f);
        Assert.True(game.CanTap("start"));
    }

    [Fact]
    public void A_double_click_starts_one_level_and_pays_once()
    {
        double energy = game.Balance(GameCurrencyType.energy);
        game.Tap("start");
        // Twelve more taps land where the first one did, whatever is there by then. Only one start
        // may be counted and one entry cost taken.
        for (int click = 0; click < 12; click++)
            game.TapAt(Runtime.Instance.Finger.Position);

        Assert.Equal(1, SessionData.data.GameStarted);
        Assert.Equal(energy - CurrencyManager.Instance.BeginEnergy, game.Balance(GameCurrencyType.energy));
    }

    [Fact]
    public void The_loading_tips_come_in_turn_and_a_repeated_start_uses_none_up()
    {
        // Five tips are shown in turn, and the sixth round comes back to tip 0. Each round starts
        // twice; if the repeat used up a tip, the second round would already show the wrong one.
        foreach (int tip in (int[])[0, 1, 2, 3, 4, 0])
        {
            EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true);
            EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true);
            game.Wait(0.1f);
            Assert.True(game.Sees($"tips{tip}"));
            EventsManager.Instance.TriggerEvent(EventName.ProcessingEnd);
        }
    }

    static bool PointerShown() => MenuHelp.Instance.uiAnim.Panel.ShownParts().OfType<Icon>().Any();

    /// <summary>
    /// Marks the features as waiting for their tutorial, then refreshes home and allows half a
    /// second for the pointer to appear.
    /// </summary>
    void Pend(params UnlockType[] features)
    {
        foreach (var feature in features)
            DataUser.data.unlockStatus[(int)feature] = 1;
        MenuHome.Instance.RefreshUnlocks();
        game.Wait(0.5f);
    }
}
