namespace Halvorine.Ui;

partial class MenuNavigation
{
    readonly HelpLayer helpLayer = new();
    NavigationTab[] tabs = [];

    protected override Widget Layout()
    {
        tabs =
        [
            new(Icons.Shop, "tab_shop", SelectShop),
            new(Icons.Bag, "tab_inventory", SelectInventory),
            new(Icons.Battle, "tab_home", SelectHome),
            new(Icons.Trophy, "tab_trials", SelectTrials),
            new(Icons.Talent, "tab_talents", SelectTalents),
        ];
        return new Widget { new Chrome(Anchor.BottomEdge, Theme.TabBar), tabs, helpLayer };
    }
}
