namespace Halvorine.Content;

/// <summary>The first scene: the loading screen and the services that outlive it.</summary>
static class BootScene
{
    public const string Name = "boot";

    public static Node Build() =>
        new("boot") { new EventsManager(), new ControlManager(), new AppPreloader(MainScene.Name).Build() };
}
