namespace Halvorine.Workbench;

/// <summary>How the bot's thumb moves.</summary>
public enum BotStyle
{
    /// <summary>Exactly where it means to push, every time.</summary>
    Steady,

    /// <summary>As a person pushes: late, off the line, trembling and lifted between moves.</summary>
    Person,

    /// <summary>As one who has never played: late, off the line and trembling, but never lifted once it is down.</summary>
    Newcomer,
}
