namespace Halvorine.Content;

/// <summary>The first scene: the loading screen and the services that outlive it.</summary>
static class BootScene
{
    public const string Name = "boot";

    public static Node Services() => new("services") { new EventsManager(), new ControlManager() };

    public static Node Build() => new AppPreloader(MainScene.Name).Build();
}
