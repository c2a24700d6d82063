namespace Corbelline.Abilities;

/// <summary>What is asked of the character this frame. The scheduler shares one with all its abilities.</summary>
public sealed class CharacterActions
{
    public Vector2 move { get; set; }
    public bool jump { get; set; }
    public bool drop { get; set; }
    public bool targetAim { get; set; }
}
