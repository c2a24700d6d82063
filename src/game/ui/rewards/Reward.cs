/*
 * Pairs each kind of reward with the CardsLogic call that makes its card and the data change that
 * grants it. RewardBundle collects these records, replaces random ones with definite ones through
 * Draw, and then shows and grants the results. The base Grant does nothing, which suits the
 * records that are only shown. The random records do not override it either, so they must pass
 * through Draw first, or granting them would give the player nothing.
 */
namespace Halvorine.Ui;

/// <summary>One card's worth of reward: how it is shown and how it is granted.</summary>
public abstract record Reward
{
    static CardsLogic Cards => CardsLogic.Instance;

    public abstract Widget ShowCard(Node parent, bool isPreview);

    /// <summary>The definite rewards that this one comes to. Only a random reward differs from itself.</summary>
    public virtual IEnumerable<Reward> Draw() => [this];

    public virtual void Grant(bool animHUD) { }

    public sealed record Currency(GameCurrencyType Type, double Amount) : Reward
    {
        /// <summary>
        /// Skip tokens have their own card, made by the overload that takes an amount and no
        /// currency type.
        /// </summary>
        public override Widget ShowCard(Node parent, bool isPreview) =>
            Type == GameCurrencyType.skip_tokens
                ? Cards.ShowCard(parent, Amount)
                : Cards.ShowCard(parent, Type, Amount);

        public override void Grant(bool animHUD) => CurrencyManager.Instance.AddCurrency(Type, Amount, true, animHUD);
    }

    public sealed record Keys(KeyType Type, int Count) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) => Cards.ShowCard(parent, Type, Count);

        /// <summary>
        /// Stock returns a reference, so the addition writes straight into the stored data: 3 epic
        /// keys and a Count of 2 leave keys_epic_case at 5. Saving is left to the bundle.
        /// </summary>
        public override void Grant(bool animHUD) => Stock() += Count;

        ref int Stock()
        {
            if (Type == KeyType.fortune)
                return ref DataFortune.data.spin_keys;
            if (Type == KeyType.super)
                return ref DataShop.data.keys_super_case;
            // Whatever is not fortune, super or epic is counted as a simple key, so a new key type
            // needs a branch of its own here.
            return ref Type == KeyType.epic ? ref DataShop.data.keys_epic_case : ref DataShop.data.keys_simple_case;
        }
    }

    public sealed record Design(EquipType Type, double Count) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) =>
            Cards.ShowCard(parent, Type, Count, random: false);

        public override void Grant(bool animHUD) => CurrencyManager.Instance.AddDesign(Type, Count, true, true);
    }

    public sealed record Material(EquipType Type, EquipState State, double Count) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) => Cards.ShowCard(parent, Type, State, Count);

        public override void Grant(bool animHUD) => CurrencyManager.Instance.AddMaterial(Type, State, Count, true);
    }

    /// <summary>An item; a balanced one counts as given when the generator next chooses.</summary>
    public sealed record Item(EquipItem Equip, bool IsBalanced = true) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) =>
            Cards.ShowCard(parent, Equip, viewMode: isPreview);

        public override void Grant(bool animHUD)
        {
            InventoryManager.AddEquipment(Equip, isNew: true);
            if (IsBalanced)
                RewardsManager.Instance.ApplyRandomEquipment(Equip.type, Equip.equip_id, EquipState.common);
        }
    }

    /// <summary>An item that the player owns already, shown as the outcome of something.</summary>
    public sealed record OwnedItem(EquipItem Equip) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) => Cards.ShowCard(parent, Equip, viewMode: false);
    }

    /// <summary>Only shown: the task center counts its coins itself.</summary>
    public sealed record TaskCoins(TaskCoinType Period, int Count) : Reward
    {
        public override Widget ShowCard(Node parent, bool isPreview) => Cards.ShowCard(parent, Period, Count);
    }

    public sealed record RandomDesigns(double Count, int Seed) : Reward
    {
        /// <summary>
        /// The types are unknown until Draw, so the card gets clothing as a fixed type together
        /// with random: true. It says nothing about which designs will come.
        /// </summary>
        public override Widget ShowCard(Node parent, bool isPreview) =>
            Cards.ShowCard(parent, EquipType.clothing, Count, random: true);

        /// <summary>
        /// One random reward can become several: each part that the generator returns turns into
        /// its own Design, with its own card and grant.
        /// </summary>
        public override IEnumerable<Reward> Draw() =>
            RewardsManager.Instance.GetRandomDesignType(Count, Seed).Select(part => new Design(part.type, part.count));
    }

    public sealed record RandomItems(int Count, int Seed, EquipState State) : Reward
    {
        /// <summary>
        /// Nothing is drawn for this card. A default EquipReward fills in the type and id, so only
        /// State and Count tell the player something about the outcome.
        /// </summary>
        public override Widget ShowCard(Node parent, bool isPreview) => Cards.ShowCard(parent, Make(default), Count);

        /// <summary>
        /// Select is lazy, so each item is made as the caller reaches it, and a second enumeration
        /// would make the items again. RewardBundle enumerates once and keeps the list.
        /// </summary>
        public override IEnumerable<Reward> Draw() =>
            RewardsManager.Instance.GetRandomEquipment(Count, Seed).Select(drawn => new Item(Make(drawn)));

        /// <summary>
        /// The draw settles only the type and id; the class is fixed to gen and the state comes
        /// from this record.
        /// </summary>
        EquipItem Make(EquipReward drawn) =>
            InventoryManager.GetNewItem(drawn.type, EquipClass.gen, State, drawn.equip_id);
    }
}
