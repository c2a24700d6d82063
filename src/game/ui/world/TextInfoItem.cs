namespace Halvorine.Ui;

/// <summary>One floating text: it pops, drifts along one of three paths and fades.</summary>
public sealed class TextInfoItem : WorldPin
{
    const float HideDelay = 1;
    const float PopSeconds = 0.16f;
    const float FadeSeconds = 0.6f;

    static readonly Vector2[] Paths = [new(-84, 92), new(0, 136), new(84, 92)];

    readonly Label label;
    Vector2 path;
    float size;
    float speed;
    int order;
    float timerHide;

    public TextInfoItem(TextStyle style) => label = Add(new Label(style));

    /// <param name="sortingOrder">Higher ones are drawn on top.</param>
    public void Show(string text, Vector3 point, float scale, int sortingOrder, float speed)
    {
        (label.Text, Point, size, order, this.speed) = (text, point, scale, sortingOrder, speed);
        path = Paths[Dice.Range(0, Paths.Length)];
        timerHide = 0;
        Active = true;
        TakePlaceInOrder();
        Pose();
    }

    public override void Step()
    {
        timerHide += TimeManager.DeltaTime;
        Active = timerHide <= HideDelay;
        Pose();
    }

    void Pose()
    {
        Lift = new Vector2(0, 20) + path * Ease.Out.Apply(timerHide * speed);
        // Slow texts are there to be read, so they keep their strength longer.
        Alpha = Maths.InverseLerp(HideDelay, HideDelay - FadeSeconds * speed, timerHide);
        Zoom = size * Maths.Lerp(1.6f, 1, Ease.Out.Apply(timerHide / PopSeconds)) * Maths.Lerp(0.5f, 1, Alpha);
    }

    void TakePlaceInOrder()
    {
        int below = 0;
        foreach (var sibling in Parent!.Children)
            if (sibling != this && ((TextInfoItem)sibling).order <= order)
                below++;
        SiblingIndex = below;
    }
}
