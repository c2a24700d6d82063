/*
 * Plays presses, drags, wheel turns and typing into a running game and checks which controls
 * react. Clicks are collected in one list, so an empty list proves that a gesture was ignored.
 * Several tests end with an ordinary tap that must work, which shows that the earlier silence did
 * not come from a dead control.
 */
namespace Halvorine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly List<int> clicked = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_it_settles_inside_its_range()
    {
        var list = AddList();
        var middle = list.ScreenPosition;

        game.Drag(middle, middle + new Vector2(0, 30), seconds: 1);
        game.Wait(2);
        Assert.InRange(list.Scroll, 20, 100);

        // This drag goes far past the start of the list, and the wait gives it time to come back
        // to exactly 0.
        game.Drag(middle, middle - new Vector2(0, 300));
        game.Wait(2);
        Assert.Equal(0, list.Scroll);
        Assert.Empty(clicked);
    }

    [Fact]
    public void What_is_scrolled_out_of_view_takes_no_tap_until_the_wheel_brings_it_in()
    {
        var list = AddList();
        // Rows are 100 high in a view of 400, so row 5 lies below the visible part, and a tap at
        // its place must reach nothing.
        var hidden = (Widget)list.Content.Children[5];

        game.TapAt(hidden.ScreenPosition);
        Assert.Empty(clicked);

        game.Tap((Widget)list.Content.Children[25]);
        Assert.Equal([25], clicked);
    }

    [Fact]
    public void A_press_counts_only_if_it_ends_on_the_same_working_button()
    {
        var button = new Button("ok", Hue.Green, () => clicked.Add(0)).At(Anchor.Centre);
        game.Add(new Panel { button });

        // The press begins on the button but is released in the window's corner, so it is no
        // click.
        game.Drag(button.ScreenPosition, Vector2.Zero);
        button.Interactable = false;
        game.TapAt(button.ScreenPosition);
        (button.Interactable, UiSystem.Instance.InputEnabled) = (true, false);
        game.TapAt(button.ScreenPosition);
        Assert.Empty(clicked);

        UiSystem.Instance.InputEnabled = true;
        game.Tap("OK");
        Assert.Single(clicked);
    }

    [Fact]
    public void A_press_held_while_its_screen_goes_away_or_its_button_sleeps_works_nothing_when_it_comes_back()
    {
        var button = new Button("ok", Hue.Green, () => clicked.Add(0)).At(Anchor.Centre);
        var panel = new Panel { button };
        game.Add(panel);

        // Hiding the panel and disabling the button are tried in turn. Steps on both sides of each
        // change let the game notice it while the finger stays down, and the release then lands on
        // a button that works again.
        foreach (var away in new Action<bool>[] { shown => panel.Visible = shown, on => button.Interactable = on })
        {
            game.Runtime.Finger.Press(button.ScreenPosition);
            game.Step();
            away(false);
            game.Step();
            away(true);
            game.Step();
            game.Runtime.Finger.Release(button.ScreenPosition);
            game.Step(2);
        }
        Assert.Empty(clicked);

        game.Tap("OK");
        Assert.Single(clicked);
    }

    [Fact]
    public void Controls_report_the_player_and_stay_silent_when_the_game_sets_them()
    {
        List<object> heard = [];
        // The values are assigned after the callbacks are attached, so a setter that reported its
        // change would be heard.
        var slider = new Slider(value => heard.Add(value), min: 2, max: 4) { Value = 3 };
        var toggle = new Toggle(on => heard.Add(on)) { IsOn = true };
        var dropdown = new Dropdown(index => heard.Add(index)) { Options = ["Left", "Right"], Value = 1 };
        var field = new TextField(heard.Add) { Text = "12" };
        game.Add(
            new Panel
            {
                new ScrollView { slider, toggle, dropdown, field },
            }
        );
        Assert.Empty(heard);

        // Stepping back by one keeps the tap inside the rectangle, while it is still close enough
        // to the right end to give the maximum of 4.
        game.TapAt(slider.ScreenRect.Max - Vector2.One);
        game.Tap(toggle);
        game.Tap(dropdown);
        game.Tap("Left");
        game.Tap(field);
        // The backspace removes the 2 from 12, and the whole input is reported once, as 134.
        game.Type("\b34");

        Assert.Equal([4f, false, 0, "134"], heard);
    }

    /// <summary>
    /// Thirty rows of 100 make 3000 of content for a view of 400, so there is plenty to scroll.
    /// </summary>
    ScrollView AddList()
    {
        var list = new ScrollView
        {
            Enumerable.Range(0, 30).Select(i => new Pressable(() => clicked.Add(i)).High(100)),
        };
        game.Add(new Panel { list.Size(400).At(Anchor.Top) });
        return list;
    }
}
