/*
 * Pictures the menus by starting a game per sheet or situation and driving it with taps, direct
 * panel calls and writes to the live save and session data. A new start through the studio
 * disposes the game before it, so panels are reached through their Instance again each time. The
 * seconds given to a snap pass before the frame is taken, and so choose the moment of an animation
 * that is saved and checked.
 */
namespace Halvorine.Workbench;

/// <summary>The boot and home screens, the publisher's panels and everything shown over a level.</summary>
sealed class ShellSheets : ISheets
{
    public IEnumerable<Sheet> Sheets =>
        [
            new("shell-boot", Boot),
            new("shell-home", Home),
            new("shell-publisher", Publisher),
            new("shell-level", Level),
        ];

    static void Boot(Studio studio)
    {
        var game = studio.StartEmpty();
        // Answers whatever scene is asked for with an empty node, and must be in place before the
        // preloader is added and can ask.
        game.Runtime.Scenes.Catalogue = _ => new Node();
        game.Add(new Node { new EventsManager(), new AppPreloader("nothing").Build() });
        studio.Snap("shell-boot", after: 2.4f);
    }

    static void Home(Studio studio)
    {
        var game = studio.StartAtHome();
        studio.Snap("shell-home");

        // The cast gives the sum a delegate type; the two run in order, so the stage and level are
        // set on top of the veteran's save.
        game = studio.StartAtHome((Action)Saves.Veteran + (() => Saves.At(stage: 6, level: 2)));
        studio.Snap("shell-home-later");
        PointAt(UnlockType.daily_rewards, "shell-home-tip");
        PointAt(UnlockType.nav_shop, "shell-home-tab-tip");
        // PointAt takes down a tip only when it is called again, so the last one is cleared here
        // before the messages.
        MenuNavigation.Instance.HideHelp();

        foreach (
            var (term, picture) in new[]
            {
                ("ads_not_ready", "shell-home-message"),
                ("save_restored", "shell-home-save-restored"),
                ("save_mended", "shell-home-save-mended"),
                ("save_failed", "shell-home-save-failed"),
            }
        )
        {
            MenuInfo.Instance.ShowMenu(Terms.Get(term));
            studio.Snap(picture, after: 0.5f);
            MenuInfo.Instance.HideMenu();
        }

        void PointAt(UnlockType feature, string picture)
        {
            MenuHelp.Instance.HideHelp();
            // The refresh has to come after this write to act on it. Setting 3 after the picture
            // keeps the next call's refresh from finding this feature at 1 again.
            DataUser.data.unlockStatus[(int)feature] = 1;
            MenuHome.Instance.RefreshUnlocks();
            studio.Snap(picture, after: 0.5f);
            DataUser.data.unlockStatus[(int)feature] = 3;
        }
    }

    static void Publisher(Studio studio)
    {
        var game = studio.StartAtHome();
        PublisherSdk.Instance.ShowConsentSettings();
        studio.Snap("shell-publisher-consent", after: 0.5f);
        game.Tap("ok");

        PublisherSdk.Panels!.ShowRating(_ => { });
        game.Tap("star4");
        studio.Snap("shell-publisher-rating", after: 0.5f);

        AdsSystem.Instance.ShowRewardAd(null, AdsRvTypes.energy);
        studio.Snap("shell-publisher-advert", after: 1.5f);
    }

    static void Level(Studio studio)
    {
        var game = studio.StartLevel(stage: 0, level: 3);
        game.WaitUntil(() => MenuGame.Instance.uiAnim.IsOpen);
        new Bot(game).Fight(() => SessionData.data.TotalEnemyDown >= 2);
        Snap("hud", after: 0.1f);

        game.Tap("pause");
        Snap("pause");
        game.Tap("pause_quit");
        Snap("quit");
        game.Tap("no");
        game.Tap("pause_resume");

        MenuSecondChance.Instance.ShowMenu();
        Snap("revive", after: 3.4f);
        // Written after the bot has stopped and before the tap that leads on to the lost screen,
        // so the count there does not hang on how the short fight went.
        SessionData.data.TotalEnemyDown = 24;
        game.Tap("revive_skip");
        Snap("lost", after: 1.5f);
        game.Tap("continue");
        Snap("processing");

        // The config given here replaces the studio's own for this start only; the boss level
        // below starts without it.
        game = studio.StartAtHome((Action)Saves.Settled + (() => Saves.At(stage: 0, level: 2)), Configs.BonusLevels);
        game.Tap("start");
        game.WaitUntil(() => MenuModeDefence.Instance.uiAnim.IsOpen);
        Snap("defence", after: 3);
        SessionData.data.TotalEnemyDown = 31;
        GameLogic.Instance.GameEnded(true);
        Snap("won", after: 1.8f);
        game.Tap("continue");
        game.WaitUntil(() => MenuHomeProgress.Instance.IsGliding);
        Snap("glide", after: 0.9f);

        game = studio.StartLevel(stage: 0, GameDriver.FirstLevel(LvlType.boss));
        // Ends the fight once the boss's panel is open and its health is under four fifths: with
        // 1000 at most, at 799 but not at 800.
        new Bot(game).Fight(() =>
            MenuModeBoss.Instance.uiAnim.IsOpen && SessionData.data.GameBossCurHP < 0.8 * SessionData.data.GameBossMaxHP
        );
        Snap("boss", after: 0.1f);

        void Snap(string name, float after = 0.5f) => studio.Snap($"shell-level-{name}", after);
    }
}
