namespace Halvorine.Content;

/// <summary>Starts the game: the same way for the window, the workbench and the tests.</summary>
public static class GameBoot
{
    /// <summary>The engine with the game's shared assets, and no scene.</summary>
    public static Runtime CreateRuntime(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        runtime.Scenes.Catalogue = BuildScene;
        Terms.Use(TermTables.Of);
        SpriteLibrary.Source = OpenIcon;
        SpriteLibrary.Catalogue = ContentFiles
            .In("icons")
            .Select(path => new Sprite(path["icons/".Length..^".svg".Length]));
        return runtime;
    }

    public static Runtime Start(RuntimeOptions options)
    {
        var runtime = CreateRuntime(options);
        CodeWarmUp.Start(typeof(Runtime).Assembly, typeof(AppPreloader).Assembly, typeof(GameBoot).Assembly);
        runtime.Scenes.Lasting.Add(BootScene.Services());
        runtime.Scenes.Open(BootScene.Name, BootScene.Build());
        return runtime;
    }

    static Stream? OpenIcon(string name) =>
        $"icons/{name}.svg" is var path && ContentFiles.Exists(path) ? ContentFiles.Open(path) : null;

    static SceneRecipe? BuildScene(string name) =>
        name == MainScene.Name ? MainScene.Build() : WorldScene.TryBuild(name);
}
