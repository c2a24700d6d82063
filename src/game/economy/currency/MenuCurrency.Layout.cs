/*
 * Layout builds one counter for each currency that the bar can show and keeps them in a
 * dictionary, which UpdateCurrency later uses to find the counter to redraw. The ads currency has
 * no entry, so its updates are ignored. RefreshCurrencyTypeVisibility switches counters on or off
 * for a mode and then calls Arrange, which sizes the bar by what is left active.
 */
namespace Halvorine.Economy;

partial class MenuCurrency
{
    const float InGameWidth = 164;
    const int RoomyCounters = 4;
    const float CrowdedScale = 0.8f;

    /// <summary>
    /// The order of insertion in Layout is the order in which the row receives the counters.
    /// </summary>
    readonly OrderedDictionary<GameCurrencyType, CurrencyCounter> obj_currencies = [];
    readonly ProgressBar slider_user_lvl = new(Hue.Green, height: 34);
    readonly Chip text_energy_timer = new(Fonts.Small.In(Theme.Cyan));
    readonly Widget img_back_menu = new Chrome(Anchor.TopEdge, Theme.TopBar);
    readonly Spacer pushRight = new();
    readonly Widescreen widescreen = new(reach: 0);

    protected override Widget Layout()
    {
        var badge = new Widget { new Icon(Icons.Level, 66), new Icon(Icons.Star, 32).Shifted(0, 1) }
            .Size(66)
            .On(Anchor.Left, 24);
        slider_user_lvl.Label.Pad(left: 24, right: 6);
        // The badge is passed as the emblem, so it is what swells, and the slider's own label
        // carries the level text.
        obj_currencies[GameCurrencyType.exp] = new(
            new Widget { slider_user_lvl.Margin(left: 30), badge },
            badge,
            slider_user_lvl.Label
        );
        // The timer chip stays hidden until OnFrame has a remaining time to show.
        obj_currencies[GameCurrencyType.energy] = new(Icons.Energy, SelectAddEnergy)
        {
            text_energy_timer.On(Anchor.Bottom, 0, -12).Inactive(),
        };
        obj_currencies[GameCurrencyType.stones] = new(Icons.Stone);
        obj_currencies[GameCurrencyType.gems] = new(Icons.Gem, SelectAddGems);
        obj_currencies[GameCurrencyType.coins] = new(Icons.Coin, SelectAddCoins);
        obj_currencies[GameCurrencyType.skip_tokens] = new(Icons.Ticket, SelectAddSkipTokens);
        // The exp counter is built without an add button, hence the null check. The others get
        // names such as add_gems.
        foreach (var (type, counter) in obj_currencies)
            counter.AddButton?.Named("add_" + type);

        widescreen.Add(
            new Row(gap: 14) { pushRight }
                .Holding(obj_currencies.Values)
                .Pad(left: 14, right: 12, bottom: 6)
                .High(Theme.TopBar)
                .At(Anchor.TopEdge)
        );
        return new Widget { img_back_menu, widescreen };
    }

    // In the menus the counters share the bar; in a level they keep to its right end, over the scene.
    void Arrange(bool inGame)
    {
        img_back_menu.Active = !inGame;
        pushRight.Active = inGame;
        widescreen.Reach = inGame ? Widescreen.Fully : 0;
        // Visibility must be settled before this count. In the menus exp, energy, gems and coins
        // make 4 and keep full size; skip tokens make 5, and all shrink to 0.8.
        var isCrowded = obj_currencies.Values.Count(counter => counter.Active) > RoomyCounters;
        foreach (var (type, counter) in obj_currencies)
        {
            // A level uses the fixed width and no growth; the menus clear the width and let the
            // share decide.
            counter.Width = inGame ? InGameWidth : null;
            counter.Grow(inGame ? 0 : ShareOfBar(type)).Scaled(isCrowded ? CrowdedScale : 1);
        }
    }

    static float ShareOfBar(GameCurrencyType type) =>
        type switch
        {
            GameCurrencyType.energy => 1.15f,
            GameCurrencyType.exp or GameCurrencyType.skip_tokens or GameCurrencyType.stones => 0.8f,
            _ => 1,
        };
}
