namespace Halvorine.Tests;

public sealed class ScreensAloneTests : ScreenAlone
{
    public static TheoryData<string> Screens => [.. Openings.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_alone_on_a_fresh_game(string screen) => OpenAlone(screen);

    [Fact]
    public void Every_screen_of_the_game_is_in_the_table()
    {
        using var game = new GameDriver();
        Assert.Equal(
            Openings.Keys.Order(),
            game.Runtime.Scenes.FindAll<Menu>(includeInactive: true).Select(screen => screen.GetType().Name).Order()
        );
    }
}
