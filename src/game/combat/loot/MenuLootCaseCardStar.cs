namespace Halvorine.Combat;

/// <summary>A star of an offer card. The one that a pick would light is unlit but pulses.</summary>
sealed class MenuLootCaseCardStar : Widget
{
    readonly Icon img_star = new(Icons.Star, 38);

    public MenuLootCaseCardStar() => Add(img_star);

    public void Show(bool isLit, bool isNext)
    {
        img_star.Sprite = isLit ? Icons.Star : Icons.StarOff;
        img_star.Idle = isNext ? Idle.Pulse : Idle.None;
    }
}
