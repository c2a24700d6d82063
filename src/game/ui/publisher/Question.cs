namespace Halvorine.Ui;

/// <summary>A modal panel that answers exactly once, as it closes.</summary>
abstract class Question<T>(PanelMotion motion) : Menu(UiLayer.Publisher, motion)
{
    Action<T>? pending;

    protected void Ask(Action<T> answer)
    {
        pending = answer;
        uiAnim.ShowUI(false);
    }

    protected void Answer(T value)
    {
        var answer = pending;
        pending = null;
        uiAnim.HideUI(false);
        answer?.Invoke(value);
    }
}
