namespace Halvorine.Ui;

/// <summary>One floating text: it pops, drifts along one of three paths and fades.</summary>
public sealed class TextInfoItem : WorldPin
{
    const float HideDelay = 1;
    const float PopSeconds = 0.16f;

    const float ShrinkSeconds = 0.2f;

    const float CrowdingDistance = 1.6f;
    const float CrowdingHaste = 0.8f;

    // Room for any amount and the usual words, written in place: a fight shows numbers all the time.
    const int ShortText = 24;

    static readonly Vector2[] Paths = [new(-96, 44), new(0, 96), new(96, 44)];

    readonly Label label;
    readonly float headroom;
    Vector2 path;
    float size;
    float speed;
    int order;
    float timerHide;

    // How far its movement has played. That runs ahead of the clock once newer numbers crowd it.
    float age;
    float haste;

    /// <param name="headroom">How far above its point it sets off, in panel units.</param>
    public TextInfoItem(TextStyle style, float headroom) =>
        (label, this.headroom) = (Add(new Label(style).Reserve(ShortText)), headroom);

    /// <summary>Seconds since it was shown.</summary>
    public float Age => timerHide;

    /// <summary>Panel units aside from its path, where it found room.</summary>
    public Vector2 Nudge { get; set; }

    /// <summary>Where its letters lie, in window pixels.</summary>
    public Rect TextBox => label.TextRect;

    /// <param name="sortingOrder">Higher ones are drawn on top.</param>
    public void Show(ReadOnlySpan<char> text, Vector3 point, float scale, int sortingOrder, float speed)
    {
        label.Write(text);
        (Point, size, order, this.speed) = (point, scale, sortingOrder, speed);
        path = Paths[Dice.Range(0, Paths.Length)];
        (timerHide, age, haste, Nudge) = (0, 0, 1, Vector2.Zero);
        Active = true;
        MakeRoom();
        Pose();
    }

    public override void Advance()
    {
        timerHide += TimeManager.DeltaTime;
        age += haste * TimeManager.DeltaTime;
        Active = timerHide <= HideDelay;
        Pose();
    }

    void Pose()
    {
        Lift = new Vector2(0, headroom) + path * Ease.Out.Apply(age * speed);
        // It stays opaque, for a faded number is lost on a pale ground, and shrinks away at the end instead. Slow
        // texts are there to be read, so they keep their size longer.
        float going = Maths.InverseLerp(HideDelay, HideDelay - ShrinkSeconds * speed, age);
        Zoom = size * Maths.Lerp(1.4f, 1, Ease.Out.Apply(age / PopSeconds)) * going;
    }

    /// <summary>Takes its place in the drawing order, and hurries the numbers that it would cover.</summary>
    void MakeRoom()
    {
        int below = 0;
        foreach (var sibling in Parent!.Children)
        {
            if (sibling == this || sibling is not TextInfoItem other)
                continue;
            below += other.order <= order ? 1 : 0;
            if (other is { Active: true, speed: >= 1 } && Vector3.Distance(other.Point, Point) < CrowdingDistance)
                other.haste += CrowdingHaste;
        }
        SiblingIndex = below;
    }
}
