/*
 * Draws one offer as a card and passes its claim on to SpecialOffersManager. The constructor
 * builds the fixed parts around the offer id, and PrepareItem, called on each redraw of the menu,
 * fills in the item, the extras and the text. The countdown asks the manager for the time left
 * through a callback, so it holds no time of its own from the offer.
 */
namespace Halvorine.LiveOps;

/// <summary>One offer: its special item, what comes with it, and the time that is left.</summary>
public sealed class MenuSpecialOffersItem : Widget
{
    const int EpicColour = 3;

    // By offer, to suit its item.
    static readonly Hue[] Hues =
    [
        Hue.Orange,
        Hue.Purple,
        Hue.Red,
        Hue.Blue,
        Hue.Orange,
        Hue.Green,
        Hue.Purple,
        Hue.Green,
        Hue.Red,
        Hue.Red,
        Hue.Blue,
        Hue.Purple,
        Hue.Orange,
    ];

    readonly int offerID;
    readonly Row itemSlot = new();
    readonly Row extras = new(gap: 14);
    readonly Label description = new Label(Fonts.Heading).Wrapped();
    readonly Countdown countdown;

    public MenuSpecialOffersItem(int id)
    {
        offerID = id;
        countdown = new Countdown(() => SpecialOffersManager.Instance.TimerLeft(id), "offers_timer", Fonts.Large);
        // Hues is indexed by offer id and has 13 entries, so an id above 12 throws here: a new
        // offer needs a colour as well. Ids 5 and 7 are green and get a yellow button, while the
        // others get a green one.
        Add(
            new Stall(Hues[id], focusX: .2f, focusY: .36f)
            {
                new Column(gap: 12)
                {
                    new Label($"offers_header{id}", Fonts.Hero.Gold),
                    new Row(gap: 14)
                    {
                        new Widget
                        {
                            new Glow(Theme.Yellow, 330),
                            itemSlot.Size(124).Scaled(1.6f).Bob(),
                            new Sparkles(250),
                        }.Wide(224),
                        new Well(radius: 20) { description.Margin(14, 8) }
                            .Grow()
                            .High(250),
                    },
                    new Well(radius: 20) { extras }.High(152),
                    countdown,
                    new Button("Free", Hues[id] == Hue.Green ? Hue.Yellow : Hue.Green, SelectItem, height: 92)
                        .Wide(380)
                        .Named($"Offer{id}"),
                }.Pad(22),
            }
        );
    }

    public void PrepareItem()
    {
        // The menu hides every row before it redraws, so a row shows only if this runs.
        Active = true;
        var item = SpecialOffersManager.Instance.GetRewardWeapon(offerID);
        new RewardBundle().Item(item).Preview(itemSlot);
        SpecialOffersManager.Instance.Extras(offerID).Preview(extras);
        description.Text = Describe(item);
        countdown.Refresh();
    }

    /// <summary>In the term, % stands for the item's rarity, @ for its name and $ for its class.</summary>
    string Describe(EquipItem item)
    {
        var name = Terms.Get($"equip_{item.type}{(int)EquipClass.spec}{item.equip_id}_name");
        // A full stop splits the name into a small lead and a large rest: "A.B" becomes
        // "<size=32>A.<size=45>B". A name without one is large throughout.
        name = name.Contains('.') ? "<size=32>" + name.Replace(".", ".<size=45>") : "<size=45>" + name;
        // The same index picks both the colour and the rarity's term, so the two stay in step.
        var rarity = $"<{InventoryManager.EquipStateColors[EpicColour]}>{Terms.Get($"equip_state{EpicColour}")}";
        // The replacements run one after another over the growing text, so the rarity must not
        // contain @ or $, nor the name $, or a later step would replace that too.
        var text = Terms
            .Get("offers_item_info")
            .Replace("%", $"<size=40>{rarity}<size=32><color=white>")
            .Replace("@", $"\n<color=yellow>{name}<color=white>")
            .Replace("$", $"<size=40><color=red>({Terms.Get("inv_class_super")})<size=32><color=white>");
        return $"<size=32>{text}\n<size=28>{Terms.Get($"offers_info{offerID}")}";
    }

    void SelectItem()
    {
        Menu.Click();
        // The manager checks that the offer is still running, so a press on one that has just
        // ended grants nothing.
        SpecialOffersManager.Instance.ClaimOffer(offerID);
    }
}
