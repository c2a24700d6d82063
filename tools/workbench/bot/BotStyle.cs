namespace Halvorine.Workbench;

/// <summary>How the bot's thumb moves.</summary>
public enum BotStyle
{
    /// <summary>Exactly where it means to push, every time.</summary>
    Steady,

    /// <summary>As a person pushes: late, off the line, trembling and lifted between moves.</summary>
    Person,
}
