/*
 * Checks that a finger still busy with steering cannot press a button on a screen that has just
 * opened. Each test starts a fight, opens one of three screens through its Open action, and moves
 * or taps the finger in a way that was not meant for the button. WorkedNothingYetAnswersATap then
 * closes the test: it asserts that WasPressed is still false, and that a plain tap makes it true.
 * That second half keeps a dead button from passing.
 */
namespace Halvorine.Tests;

/// <summary>A thumb on the stick when a screen comes up must not work the button that appears under it.</summary>
public sealed class HeldDragTests
{
    /// <summary>
    /// InFight sets the balance to exactly this, so the revive button shows it was pressed by any
    /// fall below it.
    /// </summary>
    const double Gems = 60;

    /// <summary>
    /// Open raises the screen and WasPressed looks for the effect of its button. ToString returns
    /// the name to keep test titles readable.
    /// </summary>
    public sealed record Screen(string Name, string Button, Action Open, Func<bool> WasPressed)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each screen has its own sign of a press: the results close, gems are spent, or the reward
    /// screen goes away.
    /// </summary>
    public static TheoryData<Screen> Screens =>
        [
            new Screen(
                "result",
                "continue",
                () => GameLogic.Instance.GameEnded(true),
                () => !MenuFinished.Instance.uiAnim.IsOpen
            ),
            new Screen(
                "revive",
                "revive_gems",
                () => MenuSecondChance.Instance.ShowMenu(),
                () => CurrencyManager.Instance.GetCurrency(GameCurrencyType.gems) < Gems
            ),
            new Screen(
                "reward",
                "reward_continue",
                () => new RewardBundle().Coins(300).Claim(),
                () => !MenuRewards.Instance.IsShow
            ),
        ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_drag_from_the_fight_that_ends_on_the_button_of_the_screen_that_came_up_works_nothing(Screen screen)
    {
        using var game = InFight();
        var stick = Display.Size * new Vector2(0.5f, 0.25f);

        // The finger goes down before the screen opens and stays down until the end, so the whole
        // movement is one drag that began in the fight.
        game.Runtime.Finger.Press(stick);
        Slide(game, stick, stick + new Vector2(80, 0), seconds: 0.4f);
        screen.Open();
        Slide(game, stick + new Vector2(80, 0), stick, seconds: 0.8f);
        // The button must already accept taps by now; if it did not, the drag would prove nothing.
        Assert.True(game.CanTap(screen.Button));
        var spot = ButtonOf(game, screen.Button)!.ScreenPosition;
        // The finger reaches a point 40 above the button and then slides down onto it, so it is
        // released right on the button after a slow approach.
        Slide(game, stick, spot + new Vector2(0, 40), seconds: 0.3f);
        Slide(game, spot + new Vector2(0, 40), spot, seconds: 0.3f);
        game.Runtime.Finger.Release(spot);
        WorkedNothingYetAnswersATap(game, screen);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Taps_to_steer_that_land_on_a_button_as_its_screen_comes_up_work_nothing(Screen screen)
    {
        using var game = InFight();

        screen.Open();
        var end = game.Elapsed + 3;
        // Steps frame by frame to catch the first moment the button becomes interactable, when a
        // stray tap is most likely to land. The three second limit stops the loop if the button
        // never comes.
        while (ButtonOf(game, screen.Button) is not { Interactable: true } && game.Elapsed < end)
            game.Step();
        game.TapAt(ButtonOf(game, screen.Button)!.ScreenPosition);
        WorkedNothingYetAnswersATap(game, screen);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_strafe_that_begins_on_the_button_after_it_appears_and_slides_across_it_works_nothing(Screen screen)
    {
        using var game = InFight();

        screen.Open();
        // By now the button has been up long enough to take taps, so only the sliding of the
        // finger can tell this touch from a press.
        game.Wait(1.5f);
        Assert.True(game.CanTap(screen.Button));
        var button = ButtonOf(game, screen.Button)!.ScreenRect;
        // From a third of the way across to two thirds: on the button all along.
        var (from, to) = (Maths.Lerp(button.Min, button.Max, 1 / 3f), Maths.Lerp(button.Min, button.Max, 2 / 3f));
        game.Runtime.Finger.Press(from);
        Slide(game, from, to, seconds: 0.6f);
        game.Runtime.Finger.Release(to);
        WorkedNothingYetAnswersATap(game, screen);
    }

    static GameDriver InFight()
    {
        var game = GameDriver.InLevel(stage: 0, GameDriver.FirstLevel(LvlType.gen));
        game.WaitForControl();
        game.SetBalance(GameCurrencyType.gems, Gems);
        return game;
    }

    // Nothing was pressed, and the button still works for a tap that means it.
    static void WorkedNothingYetAnswersATap(GameDriver game, Screen screen)
    {
        // Three frames give a wrongly accepted press time to show its effect before the check.
        game.Step(3);
        Assert.False(screen.WasPressed());
        game.Tap(screen.Button);
        game.Wait(0.5f);
        Assert.True(screen.WasPressed());
    }

    /// <summary>
    /// Finds a button by widget name or by the term of its label, then climbs to the control that
    /// encloses it. Returns null while no such widget is shown, which the waiting loop relies on.
    /// </summary>
    static Control? ButtonOf(GameDriver game, string name) =>
        game
            .ShownWidgets.Where(widget => widget.Name == name || (widget is Label label && label.Term == name))
            .Select(widget => widget.Enclosing<Control>())
            .OfType<Control>()
            .FirstOrDefault();

    /// <summary>
    /// Moves the finger once a frame along a straight line. The last move stops just short of the
    /// end, so callers release at the exact end point.
    /// </summary>
    static void Slide(GameDriver game, Vector2 from, Vector2 to, float seconds)
    {
        for (float time = 0; time < seconds; time += GameDriver.FrameTime)
        {
            game.Runtime.Finger.Move(Maths.Lerp(from, to, time / seconds));
            game.Step();
        }
    }
}
