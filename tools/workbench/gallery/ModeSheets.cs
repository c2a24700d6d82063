/*
 * Photographs three screens that need some play to reach or to fill. Trials and Bonus let the Bot
 * open the screen from home, take a picture, then change the view or the data for a second one,
 * while Creative opens its menu directly and walks through the tabs.
 */
namespace Halvorine.Workbench;

/// <summary>The trials tab, the bonus screen and the creative menu.</summary>
sealed class ModeSheets : ISheets
{
    public IEnumerable<Sheet> Sheets => [new("trials", Trials), new("bonus", Bonus), new("creative", Creative)];

    static void Trials(Studio studio)
    {
        var game = studio.StartAtHome(() =>
        {
            Saves.Settled();
            DataProgress.data.stage_total_done = 3;
            (DataTrials.data.trial_stat[0], DataTrials.data.trial_stat[1], DataTrials.data.trial_completed[1]) = (
                3,
                1,
                true
            );
        });
        new Bot(game).Open(UnlockType.nav_trials);
        studio.Snap("trials");
        // The finger goes to the middle of the display first, (360, 640) at 720x1280, so that the
        // scroll happens over the list.
        game.Runtime.Finger.Move(Display.Size / 2);
        game.Runtime.Finger.Scroll(-5);
        studio.Snap("trials-locked", after: 1);
    }

    static void Bonus(Studio studio)
    {
        var game = studio.StartAtHome(config: Configs.BonusLevels);
        new Bot(game).Open(UnlockType.bonus_levels);
        studio.Snap("bonus");
        (DataBonusLevels.data.bonus_left, DataBonusLevels.data.bonus_equip_received) = (0, true);
        // The data changed while the screen was open, so the game is refocused before the second
        // picture.
        game.Refocus();
        studio.Snap("bonus-spent", after: 0.5f);
    }

    static void Creative(Studio studio)
    {
        var game = studio.StartAtHome();
        CreativeTopMenu.Instance.ShowMenu();
        foreach (var tab in new[] { "Scene", "Camera", "Player", "Enemies", "Level" })
        {
            game.Tap(tab);
            // This switch is on the Scene tab, so it can be tapped only after that tab has opened.
            if (tab == "Scene")
                game.Tap("Fog above");
            game.Wait(0.4f);
            studio.Snap($"creative-{tab.ToLowerInvariant()}");
        }
    }
}
