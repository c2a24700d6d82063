namespace Halvorine.Tests;

public sealed class PreloaderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_screen_stays_until_its_bar_is_full_and_the_game_is_prepared(bool preparedEarly)
    {
        using var game = GameDriver.Empty();
        game.Runtime.Scenes.Catalogue = _ => [];
        game.Runtime.Scenes.Lasting.Add(new Node { new EventsManager() });
        var screen = game.Add(new AppPreloader("next").Build());
        int announcements = 0;
        EventsManager.Instance.AddListener(EventName.PreloadDelay, () => announcements++);

        game.Wait(preparedEarly ? 0.1f : 12);
        EventsManager.Instance.TriggerEvent(EventName.GamePrepared);
        game.WaitUntil(() => announcements > 0);
        Assert.True(game.Elapsed > 2.4);
        Assert.Equal((1, true), (screen.Alpha, game.Sees("100%")));

        game.Wait(0.6f);
        Assert.Equal((1, true), (announcements, screen.IsGone));
    }
}
