namespace Halvorine.Workbench;

// Starting part of the way into the game.
public sealed partial class GameDriver
{
    /// <summary>At the home screen, from a prepared save: <see cref="Saves.Settled"/> unless the options bring one.</summary>
    public static GameDriver AtHome(DriverOptions? options = null)
    {
        options ??= new();
        var game = new GameDriver(options with { Save = options.Save ?? Saves.Settled });
        game.WaitForHome();
        return game;
    }

    /// <summary>At the start of any level of any stage; a trial level is played as a trial.</summary>
    public static GameDriver InLevel(int stage, int level, DriverOptions? options = null)
    {
        options ??= new();
        var isTrial = Campaign.Plans[stage].Levels[level].Type == LvlType.trial;
        var game = AtHome(
            options with
            {
                Save = (Action)Saves.Settled + (() => Saves.At(stage, isTrial ? 0 : level)) + options.Save,
            }
        );
        if (isTrial)
        {
            MenuHome.Instance.HideMenu(NavAnimType.gen, stopCamera: false);
            TrialsManager.Instance.BeginTrial(stage);
        }
        else
            game.Tap("start");
        game.WaitUntil(() => SessionData.data.InGame);
        return game;
    }

    public void WaitForHome()
    {
        WaitUntil(() => MenuHome.Instance.uiAnim.IsOpen);
        Wait(.5f);
    }
}
