/*
 * Pairs the name of each screen with an action that opens it, and runs one test per name. The
 * actions look up their instances only when called, because the table is static while each test
 * builds a game of its own. A second test compares the names with the menus found in the scene, so
 * a new screen fails until it gets an entry here. An entry must also supply whatever its screen
 * needs beforehand, such as an item or enough experience.
 */
namespace Halvorine.Tests;

// Each screen is opened on a fresh game with nothing else shown, laid out, drawn and closed: a screen that leans on
// another having been shown first throws here.
public sealed class ScreensAloneTests
{
    /// <summary>Every screen of the game, by its name, with what opens it as the game would.</summary>
    static readonly IReadOnlyDictionary<string, Action> Openings = new Dictionary<string, Action>
    {
        // Home, its tabs and the features over it.
        [nameof(MenuHome)] = () => MenuHome.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuNavigation)] = () => MenuNavigation.Instance.ShowMenu(MenuNavigation.Home),
        [nameof(MenuHomeProgress)] = () => MenuHomeProgress.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuShop)] = () => MenuShop.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuInventory)] = () => MenuInventory.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuTalents)] = () => MenuTalents.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuTrials)] = () => MenuTrials.Instance.ShowMenu(NavAnimType.gen),
        [nameof(MenuBonusLevels)] = () => MenuBonusLevels.Instance.ShowMenu(),
        [nameof(MenuSettings)] = () => MenuSettings.Instance.ShowMenu(),
        [nameof(MenuDailyRewards)] = () => MenuDailyRewards.Instance.ShowMenu(),
        [nameof(MenuTaskCenter)] = () => MenuTaskCenter.Instance.ShowMenu(),
        [nameof(MenuPatrolRewards)] = () => MenuPatrolRewards.Instance.ShowMenu(),
        [nameof(MenuPatrolQuickEarnings)] = () => MenuPatrolQuickEarnings.Instance.ShowMenu(),
        [nameof(MenuFortune)] = () => MenuFortune.Instance.ShowMenu(),
        [nameof(MenuChainOffers)] = () => MenuChainOffers.Instance.ShowMenu(),
        [nameof(MenuSpecialOffers)] = () => MenuSpecialOffers.Instance.ShowMenu(-1),
        [nameof(MenuProgressRewards)] = () => MenuProgressRewards.Instance.ShowMenu(),
        [nameof(MenuPackRewards)] = () => MenuPackRewards.Instance.ShowMenu(),
        [nameof(MenuAdsRewards)] = () => MenuAdsRewards.Instance.ShowMenu(),
        [nameof(MenuChestsStage)] = () => MenuChestsStage.Instance.ShowMenu(),
        [nameof(CreativeTopMenu)] = () => CreativeTopMenu.Instance.ShowMenu(),
        // Equipment.
        [nameof(MenuInventoryItemInfo)] = () => MenuInventoryItemInfo.Instance.ShowMenu(NewItem()),
        [nameof(MenuInventoryItemDowngrade)] = () =>
        {
            // This screen takes a position in the inventory, not an item, so one is added first
            // and the last position passed.
            DataInventory.data.equip_items.Add(NewItem());
            MenuInventoryItemDowngrade.Instance.ShowMenu(DataInventory.data.equip_items.Count - 1);
        },
        [nameof(MenuInventoryMerge)] = () => MenuInventoryMerge.Instance.ShowMenu(),
        [nameof(MenuInventoryMerging)] = () => MenuInventoryMerging.Instance.ShowMenu([NewItem()], [NewItem()]),
        [nameof(MenuUnlock)] = () => MenuUnlock.Instance.ShowMenu(UnlockType.fortune_wheel),
        [nameof(MenuNewUserLvl)] = () =>
        {
            // The screen opens only when a new level has been reached, so enough experience is
            // granted first. The check both opens it and tells whether it did.
            new RewardBundle().Currency(GameCurrencyType.exp, DataRewards.data.expNewUserLvl).Grant();
            Assert.True(MenuNewUserLvl.Instance.VerifyNewUserLvl());
        },
        // In a level.
        [nameof(MenuGame)] = () => MenuGame.Instance.ShowMenu(),
        [nameof(MenuGameBullets)] = () => MenuGameBullets.Instance.ShowMenu(),
        [nameof(MenuModeBoss)] = () => MenuModeBoss.Instance.ShowMenu(),
        [nameof(MenuModeDefence)] = () => MenuModeDefence.Instance.ShowMenu(),
        [nameof(MenuControl)] = () => MenuControl.Instance.ShowMenu(),
        [nameof(MenuPause)] = () => MenuPause.Instance.ShowMenu(),
        [nameof(MenuPauseToMenu)] = () => MenuPauseToMenu.Instance.ShowMenu(),
        [nameof(MenuSecondChance)] = () => MenuSecondChance.Instance.ShowMenu(),
        [nameof(MenuFinished)] = () => MenuFinished.Instance.ShowMenu(true),
        [nameof(MenuLootCase)] = () => LootCaseManager.Instance.CollectLootCase(),
        // Popups, dialogs and covers.
        [nameof(MenuCurrency)] = () => MenuCurrency.Instance.ShowMenu(CurrencyShowType.menu),
        [nameof(MenuEnergyAdd)] = () => MenuEnergyAdd.Instance.ShowMenu(null),
        [nameof(MenuNoCurrency)] = () => MenuNoCurrency.Instance.ShowMenu(SpendCurrencyType.shop, 500, null),
        [nameof(MenuBuyPopup)] = () =>
            MenuBuyPopup.Instance.ShowMenu(new RewardBundle().Coins(500), "$0.99", () => { }),
        [nameof(MenuAdsOffer)] = () => MenuAdsOffer.Instance.ShowMenu(),
        [nameof(MenuRewards)] = () => new RewardBundle().Coins(100).Show(),
        [nameof(MenuInfo)] = () => MenuInfo.Instance.ShowMenu(Terms.Get("ads_not_ready")),
        [nameof(MenuHelp)] = () => MenuHelp.Instance.ShowHelp(HelpType.leftHand, MenuSettings.Instance.uiAnim.Panel),
        [nameof(MenuProcessing)] = () => EventsManager.Instance.TriggerEvent(EventName.ProcessingStart, true),
        [nameof(ScreenShift)] = () => ScreenShift.Instance.Shift(toRight: true),
        ["AdvertCard"] = () => Publisher.ShowAdvert(rewarded: true, _ => { }),
        ["ConsentPanel"] = () => Publisher.ShowConsent(allowed: true, _ => { }),
        ["RatingPanel"] = () => Publisher.ShowRating(_ => { }),
    };

    /// <summary>
    /// Hands over the names rather than the actions, since the test runner can list, show and run a
    /// string as a case of its own.
    /// </summary>
    public static TheoryData<string> Screens => [.. Openings.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_opens_alone_on_a_fresh_game(string name)
    {
        using var game = new GameDriver();
        // Inactive ones are included because most screens are not showing yet, and the one under
        // test has to be found before it is opened.
        var screens = game.Runtime.Scenes.FindAll<Menu>(includeInactive: true);
        // Clears away what the launch itself put up, so that the screen cannot lean on it. The
        // step lets a frame pass in that state before anything opens.
        foreach (var shown in game.Runtime.Scenes.FindAll<UIAnimation>().Where(panel => panel.Panel.Visible))
            shown.DisableUI();
        game.Step();
        // The match is by the exact class name, and a name with no screen or with two throws here.
        var screen = screens.Single(screen => screen.GetType().Name == name);

        Openings[name]();
        // Gives the opening time to run, so that later frames of the screen are tried too and not
        // just the call that shows it.
        game.Wait(0.5f);
        Assert.True(screen.uiAnim.Panel.Visible, $"{name} is not shown");
        // The picture is thrown away: the call is made for the exceptions that laying out and
        // drawing may raise.
        _ = UiSystem.Instance.Draw(mustBeWhole: true);

        // A feature closes through its own HideMenu, so that its closing code is run as well; the
        // others have only their animation to hide.
        if (screen is FeatureMenu feature)
            feature.HideMenu();
        else
            screen.uiAnim.HideUI(false);
        // The closing runs over several frames, and a failure in it should fall within this test.
        game.Wait(0.5f);
    }

    [Fact]
    public void Every_screen_of_the_game_is_in_the_table()
    {
        using var game = new GameDriver();
        // Both sides are sorted, so order does not matter, but a missing, surplus or repeated
        // screen fails. The three names written as plain strings in the table must match their
        // classes exactly.
        Assert.Equal(
            Openings.Keys.Order(),
            game.Runtime.Scenes.FindAll<Menu>(includeInactive: true).Select(screen => screen.GetType().Name).Order()
        );
    }

    /// <summary>
    /// Looked up at each use and not kept, since the panels belong to the game of the current test.
    /// </summary>
    static PublisherPanels Publisher => SceneDirector.Instance.FindAll<PublisherPanels>()[0];

    /// <summary>
    /// Makes a new item at each call, so the merging screen gets two separate ones. Type, class,
    /// rarity and id are fixed to keep the cases alike.
    /// </summary>
    static EquipItem NewItem() => InventoryManager.GetNewItem(EquipType.weapon, EquipClass.gen, EquipState.rare, id: 0);
}
