namespace Halvorine.Equipment;

/// <summary>One skill in an item's details, marked with the colour of the rarity that opens it.</summary>
sealed class MenuInventoryItemInfoSkill : Widget
{
    readonly Plate img_state = new(Hue.Grey, radius: 10, lip: 3);
    readonly Icon img_lock = new(Icons.Lock, 24);
    readonly Label text_skill = new(Fonts.Body.Sized(21).Left);

    public MenuInventoryItemInfoSkill()
    {
        img_state.Size(38).Add(img_lock);
        Add(new Row { img_state, text_skill.Wrapped().Grow() });
    }

    public void PrepareItemSkill(EquipState state, EquipSkills skill, bool isLocked)
    {
        img_state.Hue = EquipArt.HueOf(state);
        img_lock.Sprite = isLocked ? Icons.Lock : Icons.Tick;
        text_skill.Text = EquipTexts.Describe(skill);
        text_skill.Colour = isLocked ? Theme.Muted.WithAlpha(0.75f) : Colour.White;
    }
}
