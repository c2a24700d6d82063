namespace Halvorine.Workbench;

/// <summary>How the bot's thumb moves.</summary>
public enum BotStyle
{
    /// <summary>Exactly where it means to push, every time.</summary>
    Steady,

    /// <summary>As a person pushes: late, off the line, trembling and lifted between moves.</summary>
    Person,

    /// <summary>As one new to the game pushes: held straight at where he wants to be, never round what is in the way, and never lifted once it is down.</summary>
    Newcomer,
}
