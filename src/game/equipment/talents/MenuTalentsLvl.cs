namespace Halvorine.Equipment;

/// <summary>Marks the row from which a player level opens talents.</summary>
sealed class MenuTalentsLvl : Widget
{
    readonly int lvl_id;
    readonly Icon img_view = new(Icons.Level, 92);

    public MenuTalentsLvl(int lvlID)
    {
        lvl_id = lvlID;
        this.Size(92).Add(img_view);
        Add(new Label(Fonts.Heading).Saying($"{lvlID + 1}").Wide(54).Shifted(0, 2));
    }

    public void RefreshStatus() => img_view.Greyed = DataUser.data.user_level < lvl_id;
}
