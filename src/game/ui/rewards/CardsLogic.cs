/*
 * Hands out reward cards and takes them back, so that screens reuse widgets instead of building
 * new ones. For the counted kinds a ShowCard overload picks pool, art and text, and Show takes a
 * card, dresses it and lends it. Equipment items have their own ring of cards. A screen gives its
 * cards back with RevertAllCards, which for a CardItem ends in TakeBack; such cards then wait,
 * hidden, below this component's node.
 */
using System.Globalization;

namespace Halvorine.Ui;

/// <summary>Lends the cards that show rewards. A card appears as the last child of the parent that asks for it.</summary>
public sealed class CardsLogic : Component
{
    const int maxEquipItemCards = 150;

    /// <summary>
    /// One size for each SimpleCardTypes value, in the same order: design gets 64 and materials 32.
    /// A new type needs a size here, or Show would index past the end.
    /// </summary>
    static readonly int[] maxSimpleCards = [200, 64, 32, 64, 32, 32, 32];

    readonly CardPool[] simpleCards = [.. maxSimpleCards.Select(size => new CardPool(size))];
    readonly MenuInventoryEquipItem?[] equipItemCards = new MenuInventoryEquipItem?[maxEquipItemCards];
    int equipItemCardID;

    enum SimpleCardTypes
    {
        currency,
        design,
        materials,
        keys,
        task_dailies_coins,
        task_weeklies_coins,
        skip_tokens,
    }

    public static CardsLogic Instance { get; private set; } = null!;

    public CardItem ShowCard(Node parent, GameCurrencyType currencyType, double amount) =>
        Show(parent, SimpleCardTypes.currency, CardArt.Of(currencyType), Short(amount));

    /// <summary>
    /// With random set, designType has no effect on the card.
    /// </summary>
    public CardItem ShowCard(Node parent, EquipType designType, double amount, bool random) =>
        Show(
            parent,
            SimpleCardTypes.design,
            (random ? EquipArt.RandomDesign : EquipArt.Design(designType), Hue.Blue),
            Short(amount)
        );

    /// <summary>Merge materials.</summary>
    public CardItem ShowCard(Node parent, EquipType equipType, EquipState state, double amount) =>
        Show(parent, SimpleCardTypes.materials, (EquipArt.Material(equipType), EquipArt.HueOf(state)), Plain(amount));

    /// <summary>Items yet to be drawn, of the rarity of <paramref name="equip"/>.</summary>
    public CardItem ShowCard(Node parent, EquipItem equip, double amount) =>
        Show(parent, SimpleCardTypes.materials, (EquipArt.RandomItem, EquipArt.HueOf(equip.state)), Plain(amount));

    public CardItem ShowCard(Node parent, KeyType keyType, double amount) =>
        Show(parent, SimpleCardTypes.keys, CardArt.Of(keyType), Short(amount));

    /// <summary>Skip tokens.</summary>
    public CardItem ShowCard(Node parent, double amount) =>
        Show(parent, SimpleCardTypes.skip_tokens, CardArt.Of(GameCurrencyType.skip_tokens), Short(amount));

    public CardItem ShowCard(Node parent, TaskCoinType coinTaskType, int amount)
    {
        var pool =
            coinTaskType == TaskCoinType.daily
                ? SimpleCardTypes.task_dailies_coins
                : SimpleCardTypes.task_weeklies_coins;
        return Show(parent, pool, CardArt.Of(coinTaskType), Short(amount));
    }

    /// <summary>An item's own card. In <paramref name="viewMode"/> a tap shows its details; otherwise it takes none.</summary>
    public MenuInventoryEquipItem ShowCard(Node parent, EquipItem equip, bool viewMode)
    {
        // The slot is reused even if its card is still on show, so the 151st item takes over the
        // card of the first. A card that is gone is replaced by a new one.
        var card = equipItemCards[equipItemCardID] is { IsGone: false } made ? made : new();
        equipItemCards[equipItemCardID] = card;
        equipItemCardID = (equipItemCardID + 1) % maxEquipItemCards;

        card.PrepareItem(equip, isMaterial: false, EquipTemplateType.none);
        if (viewMode)
            card.MarkJustView(true);
        else
            card.ForceNonSelectable();
        Lend(card, parent);
        return card;
    }

    /// <summary>Takes back every card below <paramref name="parent"/>, hidden ones too.</summary>
    public void RevertAllCards(Node parent)
    {
        // Goes backwards because a returned card leaves the list of children, and a forward loop
        // would then skip the one that moved into its place. Other children are searched in turn,
        // but nothing inside a card is.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            if (parent.Children[i] is ICard card)
                card.RevertParent();
            else
                RevertAllCards(parent.Children[i]);
        }
    }

    internal void TakeBack(Widget card)
    {
        card.Active = false;
        card.SetParent(Node);
    }

    protected override void OnCreate() => Instance = this;

    static string Short(double amount) => "x" + NumberFormat.FormatValue(amount);

    /// <summary>
    /// Gives the exact figure, so 1500 reads "x1500". At 0 the text is empty, which makes CardItem
    /// leave its icon unshifted.
    /// </summary>
    static string Plain(double amount) => amount == 0 ? "" : "x" + amount.ToString(CultureInfo.InvariantCulture);

    // Whoever had the card last may have left it in mid-animation.
    static void Lend(Widget card, Node parent)
    {
        card.StopAnimation();
        card.Offset = Vector2.Zero;
        card.Zoom = card.Alpha = 1;
        card.Angle = 0;
        card.SetParent(parent);
        // Undoes the hiding done by TakeBack.
        card.Active = true;
    }

    CardItem Show(Node parent, SimpleCardTypes pool, (Sprite Icon, Hue Hue) art, string count)
    {
        // If the pool is used up, this card may still be on show elsewhere, and lending it moves
        // it here. PrepareCard also marks it as used, without which the next Take could hand out
        // the same card.
        var card = simpleCards[(int)pool].Take();
        card.PrepareCard(art.Icon, art.Hue, count);
        Lend(card, parent);
        return card;
    }
}
