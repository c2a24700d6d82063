namespace Halvorine.Ui;

/// <summary>A backdrop and the room between the currency bar and the tab bar; its children form a column.</summary>
public class TabScreen : Widget
{
    public TabScreen(Hue? hue = null)
    {
        Add(new Backdrop(hue));
        Host = Add(new Column().Margin(top: Theme.TopBar, bottom: Theme.TabBar));
    }
}
