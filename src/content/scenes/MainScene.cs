/*
 * Lists the parts of the main scene as functions that each return one branch of the node tree.
 * Build hands these functions to a SceneRecipe without calling them, so nothing is constructed
 * until the recipe asks for that part. Services come first, then what is seen and owned, then
 * combat and level flow, then the screens and at last the player. The parts share no local state
 * here: what a manager needs from the tables is given to its constructor or set as a property.
 */
namespace Halvorine.Content;

/// <summary>
/// Everything that lives from the end of loading until the game quits. Components are created and enabled from top to
/// bottom, so this file is the game's start-up order: OnCreate may lean only on what stands above it. Each part is
/// built on a frame of its own behind the loading bar, and the whole comes to life at once.
/// </summary>
static class MainScene
{
    /// <summary>
    /// GameBoot compares scene names with this to choose this recipe over a world's, and BootScene
    /// gives it to the preloader as the scene to go on to. Both use the constant, so it can change
    /// in this one place.
    /// </summary>
    public const string Name = "main";

    /// <summary>
    /// A static field, so the sets are loaded once per process and a second build of the scene gets
    /// the same array. Whatever changes an entry changes it for later builds too.
    /// </summary>
    static readonly BonusData[] BonusSets = Tables.BonusSets.Load();

    /// <summary>
    /// The order of this list decides the start-up order, not the order of the methods below:
    /// Player stands above LevelFlow in the source but runs last. A new group does nothing until it
    /// is named here.
    /// </summary>
    public static SceneRecipe Build() =>
        new(
            () => new Node("main") { new AppLoaded() },
            CoreServices,
            Presentation,
            Equipment,
            Economy,
            LiveOps,
            Combat,
            LevelFlow,
            Screens,
            Player
        );

    /// <summary>
    /// Nothing but the root's AppLoaded comes before these, so their OnCreate cannot lean on
    /// cameras, inventory or screens. The talent curve is a straight line from (0, 0) to (1, 1), so
    /// .25 gives .25.
    /// </summary>
    static Node CoreServices() =>
        new("CoreServices")
        {
            new SessionData(),
            new DataManager(),
            new RemoteConfigs(),
            new TimeManager(),
            new NTPDate(),
            new RandomManager(),
            new NumberFormat(),
            new NumberCalculator { CurveTalentValues = Curve.Linear((0, 0), (1, 1)) },
            new LoadManager { Assets = DataAssets.Find },
            new AnalyticManager(),
            SoundBank.CreateAudioManager(),
            SoundBank.CreateAmbientManager(),
        };

    /// <summary>
    /// The logic objects are not added themselves: Build returns the node that goes into the tree.
    /// </summary>
    static Node Presentation() =>
        new("Presentation")
        {
            Cameras.Build(),
            StageEffects.Build(),
            new HealthBarLogic().Build(),
            new InfoTipsLogic().Build(),
            new GrenadeTimerLogic().Build(),
            new TextInfoLogic().Build(),
        };

    static Node Equipment() =>
        new("Equipment")
        {
            new InventoryManager(EquipmentTable.Data),
            new RewardsManager(),
            new ProgressManager(),
            new ProgressRewards(),
            new CardsLogic(),
        };

    /// <summary>
    /// Stands after Equipment, so these managers may lean on the inventory and rewards in OnCreate,
    /// while LiveOps below may lean on currency, adverts and shop.
    /// </summary>
    static Node Economy() =>
        new("Economy")
        {
            new CurrencyManager(),
            new AdsSystem(),
            new ShopManager(EconomyTables.DailyOffers),
            // After the advert service, which must note yesterday's adverts before this clears them.
            new AdsRewardsManager(EconomyTables.AdsRewards),
            new PackRewardsManager(EconomyTables.RewardPacks),
        };

    static Node LiveOps() =>
        new("LiveOps")
        {
            new PatrolRewardsManager(),
            new TaskCenterManager(LiveOpsTables.Tasks),
            new DailyRewardsManager(LiveOpsTables.DailyRewards),
            new FortuneManager(LiveOpsTables.FortuneWheel),
            new ChainOffersManager(LiveOpsTables.ChainOffers),
            new SpecialOffersManager(LiveOpsTables.SpecialOffers),
            new ProgressRewardsManager(LiveOpsTables.ProgressPaths),
            new ChestStageManager(),
        };

    /// <summary>
    /// Prefabs are handed over as functions or managers, not as finished nodes in the tree. The
    /// obj_fire function makes a new node, with its own look and FireTarget, at each call, so no
    /// two fires share state.
    /// </summary>
    static Node Combat() =>
        new("Combat")
        {
            Arsenal.CreateManager(),
            new SkillsManager(),
            EnemyPrefabs.Manager(),
            RagdollPrefabs.Manager(),
            new FireTargetLogic { obj_fire = () => new Node("fire") { EffectLooks.Burning(), new FireTarget() } },
            Projectiles.CreateManager(),
            Projectiles.CreateSubGrenades(),
            new LootCaseManager(),
            new Node("Drops") { Pickups.CreateManager() },
        };

    /// <summary>
    /// Last in the recipe, so the soldier, the hostage logic and the helicopter may lean on every
    /// other group in OnCreate. The reverse does not hold: no other group may look for the soldier
    /// that early.
    /// </summary>
    static Node Player() => new("Player") { Soldier.Create(), Hostages.CreateLogic(), RideNodes.Helicopter() };

    /// <summary>
    /// CheckpointNodes.Blocks is passed as a function and not called here, so no blocks are made
    /// while this group is built. The managers of Combat already stand above, but the screens and
    /// the soldier do not.
    /// </summary>
    static Node LevelFlow() =>
        new("LevelFlow")
        {
            new DifficultyManager(),
            new CheckpointLogic { obj_move_blocks = CheckpointNodes.Blocks },
            new GameLogic(),
            new TrialsManager(),
            new BonusLevelsManager(BonusSets),
            new LevelManager(),
            new CoreModule(),
        };

    /// <summary>
    /// UIManager leads, so the screens under it may lean on it in OnCreate, as they may on the
    /// managers of all the groups before. SaveNotice goes in directly as a component, while the
    /// others go in as the node that their Build returns. A new screen must be added here to be
    /// part of the scene.
    /// </summary>
    static Node Screens() =>
        new("Screens")
        {
            new UIManager(),
            // Overlays
            new MenuTrials().Build(),
            new MenuBonusLevels().Build(),
            new CreativeTopMenu { ObjCreativeSleepBox = SleepBox.Create }.Build(),
            new MenuInfo().Build(),
            new SaveNotice(),
            new MenuHelp().Build(),
            new MenuProcessing().Build(),
            new ScreenShift().Build(),
            new PublisherPanels().Build(),
            // Shell and in-level screens
            new MenuControl().Build(),
            new MenuGame().Build(),
            new MenuGameBullets().Build(),
            new MenuModeBoss().Build(),
            new MenuModeDefence().Build(),
            new MenuPause().Build(),
            new MenuPauseToMenu().Build(),
            new MenuSecondChance().Build(),
            new MenuFinished().Build(),
            new MenuHomeProgress().Build(),
            new MenuHome().Build(),
            new MenuNavigation().Build(),
            // Equipment screens
            new MenuRewards().Build(),
            new MenuInventory().Build(),
            new MenuInventoryItemInfo().Build(),
            new MenuInventoryItemDowngrade().Build(),
            new MenuInventoryMerge().Build(),
            new MenuInventoryMerging().Build(),
            new MenuTalents().Build(),
            new MenuNewUserLvl().Build(),
            new MenuUnlock().Build(),
            new MenuChestsStage().Build(),
            new MenuLootCase().Build(),
            // Economy screens
            new MenuCurrency().Build(),
            new MenuEnergyAdd().Build(),
            new MenuNoCurrency().Build(),
            new MenuBuyPopup().Build(),
            new MenuShop().Build(),
            new MenuAdsOffer().Build(),
            new MenuAdsRewards().Build(),
            new MenuPackRewards().Build(),
            new MenuSettings().Build(),
            // Daily screens
            new MenuTaskCenter().Build(),
            new MenuDailyRewards().Build(),
            new MenuPatrolRewards().Build(),
            new MenuPatrolQuickEarnings().Build(),
            new MenuFortune().Build(),
            new MenuChainOffers().Build(),
            new MenuSpecialOffers().Build(),
            new MenuProgressRewards().Build(),
        };
}
