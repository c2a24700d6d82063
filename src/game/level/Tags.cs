namespace Halvorine.Levels;

/// <summary>The tags by which triggers recognise what has entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
}
