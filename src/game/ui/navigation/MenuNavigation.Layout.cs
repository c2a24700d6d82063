/*
 * Builds the bar from its chrome, the tabs and, added last, the help layer.
 */
namespace Halvorine.Ui;

partial class MenuNavigation
{
    readonly HelpLayer helpLayer = new();
    NavigationTab[] tabs = [];

    protected override Widget Layout()
    {
        // The order must match the constants Shop to Talents, which index this array.
        tabs =
        [
            new(Icons.Shop, "shop", SelectShop),
            new(Icons.Bag, "inventory", SelectInventory),
            new(Icons.Battle, "home", SelectHome),
            new(Icons.Trophy, "trials", SelectTrials),
            new(Icons.Talent, "talents", SelectTalents),
        ];
        return new Widget { new Chrome(Anchor.BottomEdge, Theme.TabBar), tabs, helpLayer };
    }
}
