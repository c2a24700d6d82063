namespace Halvorine.Engine.Input;

/// <summary>The surface that the game is drawn on and pointed at: pixels, origin bottom-left, y up.</summary>
public static class Display
{
    public static Vector2 Size { get; set; }

    public static float Aspect => Size.X / Size.Y;
}
