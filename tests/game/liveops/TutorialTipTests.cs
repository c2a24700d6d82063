/*
 * Puts the game into the state of one tutorial step, then measures on the screen what the tip's
 * bubble, images and hand cover. Open sets up the step, InView gathers the panels the player can
 * see, and the test compares their labels and control cards with the pointers. Share samples
 * points, because a cover may be turned, while Overlap works on upright boxes. The limits are
 * shares of the thing covered, not of the thing that covers it.
 */
namespace Halvorine.Tests;

public sealed class TutorialTipTests : LiveOpsTest
{
    // A pointer may touch a text's edge; over a fifth of it, the text can no longer be read.
    const float Touch = 0.2f;

    // The hand's picture leaves the corners of its square empty.
    const float HandShare = 0.7f;

    // Of another control's card, the bubble may touch the edge.
    const float CardTouch = 0.1f;

    [Theory]
    [InlineData("task claim")]
    [InlineData("task chest")]
    [InlineData("chain")]
    [InlineData("shop")]
    [InlineData("fortune")]
    [InlineData("equip")]
    [InlineData("weapon level up")]
    [InlineData("advert milestone")]
    [InlineData("progress")]
    public void A_tutorial_step_shows_its_tip_and_hides_no_text_but_its_targets_nor_another_control(string step)
    {
        Open(step);
        game.Wait(1.2f);

        var pointers = MenuHelp.Instance.uiAnim.Panel.ShownParts().ToList();
        var bubble = Assert.Single(pointers.OfType<Plate>());
        Assert.True(
            new Rect(Vector2.Zero, Display.Size).Contains(bubble.LastScreenRect.Centre),
            "The tip is off screen."
        );
        List<Widget> covers = [bubble, .. pointers.OfType<Image>().Where(part => !part.IsAdditive)];
        // The hand is fetched by itself because only its middle part is measured. Single also
        // demands that exactly one is shown.
        var hand = Assert.Single(pointers.OfType<Icon>());
        var target = MenuHelp.Instance.Target!;

        // The bubble may stand over a heading in the shade, but over no other control, nor what names one.
        var controls = ControlCards.Around(target, InView());
        // A label may be covered only if something is lit, the label lies outside it and it
        // belongs to no control's card. With nothing lit, no label is free.
        bool IsFree(Label label) =>
            MenuHelp.Instance.Lit is { } lit && !IsWithin(label, lit) && !controls.Any(card => IsWithin(label, card));
        // Being free excuses a label from the bubble and the images, but not from the hand: a
        // shaded heading half under the bubble passes, and half under the hand it fails. Empty
        // labels and those off the screen are skipped.
        var hidden = InView()
            .SelectMany(panel => panel.ShownParts().OfType<Label>())
            .Where(label => label.PlainText.Length > 0 && label.TextRect.Overlaps(new Rect(Vector2.Zero, Display.Size)))
            .Where(label =>
                !IsFree(label) && covers.Any(cover => Share(label, cover, 1) > Touch)
                || Share(label, hand, HandShare) > Touch
            )
            .Select(label => label.PlainText);
        Assert.Empty(hidden);
        // Measured as a share of the card, so a large bubble does not make its own overlap look
        // small.
        Assert.DoesNotContain(controls, card => Overlap(card.LastScreenRect, bubble.LastScreenRect) > CardTouch);
        // The target's box is drawn in by 6 on each side, so a pointer may touch its rim.
        Assert.False(
            covers.Any(cover => cover.LastScreenRect.Overlaps(target.ScreenRect.Grown(-6))),
            "The tip hides its target."
        );
    }

    // The screens from the frontmost that hides what lies behind it, and the bars over it.
    static IEnumerable<Panel> InView()
    {
        // The help's own panel is left out, as its parts are what the others are checked against.
        List<Panel> panels = [.. UiSystem.Instance.ShownPanels.Where(panel => panel != MenuHelp.Instance.uiAnim.Panel)];
        // The last panel with a backdrop or popup hides those before it. At index 2 of four
        // panels, two are skipped and two remain; with none found, -1 becomes 0 and all remain.
        int front = panels.FindLastIndex(panel => panel.ShownParts().Any(part => part is Backdrop or Popup));
        return panels.Skip(Math.Max(front, 0));
    }

    // How much of a text lies within the middle part of a widget, which may be turned.
    static float Share(Label label, Widget cover, float middle)
    {
        // Points are taken at the centres of an 8 by 8 grid and mapped into the cover's own space,
        // so a turned cover is judged by its true outline. Each is worth 1/64: 12 points give
        // 0.1875 and pass the limit of 0.2, while 13 give 0.203 and fail.
        const int Steps = 8;
        var (text, box) = (label.TextRect, cover.Box);
        var inner = Rect.Around(box.Centre, box.Size * middle);
        int inside = 0;
        for (int i = 0; i < Steps; i++)
        for (int j = 0; j < Steps; j++)
        {
            var point = text.Min + text.Size * new Vector2((i + 0.5f) / Steps, (j + 0.5f) / Steps);
            if (inner.Contains(cover.FromScreen(point)))
                inside++;
        }
        return inside / (float)(Steps * Steps);
    }

    // The share of a box that another covers.
    static float Overlap(Rect box, Rect cover)
    {
        // Boxes that lie apart give a negative size on some axis, which is raised to zero and
        // makes the area zero. The order of arguments matters: a card of 100 by 50 under a strip
        // of 20 by 50 gives 1000 / 5000 = 0.2. The first box must have an area, as it is the
        // divisor.
        var (low, high) = (Vector2.Max(box.Min, cover.Min), Vector2.Min(box.Max, cover.Max));
        var size = Vector2.Max(Vector2.Zero, high - low);
        return size.X * size.Y / (box.Width * box.Height);
    }

    /// <summary>
    /// The climb starts at the widget itself, so a widget counts as within itself.
    /// </summary>
    static bool IsWithin(Widget widget, Widget outer)
    {
        for (Node? above = widget; above is not null; above = above.Parent)
            if (above == outer)
                return true;
        return false;
    }

    void Open(string step)
    {
        // A new step needs a case of its own here, since any name without one runs the progress
        // step.
        switch (step)
        {
            case "task claim":
                // Two units finish the energy task, so there is something to claim when the menu
                // opens.
                TaskCenterManager.Instance.IncreaseTaskValue(TasksDailies.buy_energy, 2);
                game.Unlock(UnlockType.task_center, UnlockSteps.Unlocked);
                MenuTaskCenter.Instance.ShowMenu();
                break;
            case "task chest":
                DataTasks.data.tasks_total_coins[TaskCenterManager.Dailies] = 20;
                // Visited, not Unlocked as in the claim case, with coins already in the record,
                // brings up the chest's step.
                game.Unlock(UnlockType.task_center, UnlockSteps.Visited);
                MenuTaskCenter.Instance.ShowMenu();
                break;
            case "chain":
                game.Unlock(UnlockType.chain_offers, UnlockSteps.Unlocked);
                MenuChainOffers.Instance.ShowMenu();
                break;
            case "shop":
                game.PassMidnight();
                game.Unlock(UnlockType.nav_shop, UnlockSteps.Unlocked);
                game.Tap("nav_shop");
                break;
            case "fortune":
                game.Unlock(UnlockType.fortune_wheel, UnlockSteps.Unlocked);
                MenuFortune.Instance.ShowMenu();
                break;
            case "equip":
                game.Own(Item(EquipType.weapon, equipped: true), Item(EquipType.shoes));
                game.OpenTab(UnlockType.nav_inventory, UnlockSteps.Unlocked);
                game.TapItem(item => item.type == EquipType.shoes);
                break;
            case "weapon level up":
                game.Own(Item(EquipType.weapon, equipped: true, lvl: 1));
                new RewardBundle().Coins(20_000).Design(EquipType.weapon, 40).Grant();
                game.OpenTab(UnlockType.nav_inventory, step: 2);
                game.Tap("slot_weapon");
                break;
            case "advert milestone":
                DataAds.data.total_ads = 37;
                game.Unlock(UnlockType.ads_rewards, UnlockSteps.Visited + 1);
                MenuAdsRewards.Instance.ShowMenu();
                break;
            default:
                DataUser.data.user_level = 11;
                game.Unlock(UnlockType.progress_rewards, UnlockSteps.Unlocked);
                MenuProgressRewards.Instance.ShowMenu();
                break;
        }
    }

    static EquipItem Item(EquipType type, bool equipped = false, int lvl = 0) =>
        new(type, EquipClass.gen, 0, EquipState.common, lvl, equipped);
}
