namespace Halvorine.Ui;

/// <summary>The depth of a panel, back to front. Within a layer, the panel shown last is in front.</summary>
public enum UiLayer
{
    World,
    Joystick,
    Hud,
    Track,
    Tab,
    Navigation,
    Screen,
    Popup,
    Currency,
    Dialog,
    Help,
    Message,
    Processing,
    Boot,
    Publisher,
}
