namespace Halvorine.Ui;

/// <summary>A character's health as a bar and a number. What a hit took stays white for a moment.</summary>
public sealed class HealthBar : WorldPin
{
    const float Rim = 3;
    const float DrainRate = 0.9f;

    // "999.9K" and anything shorter.
    const int ShortValue = 8;

    static readonly RoundedSkin Casing = new(Radius: 5);

    readonly Label myHealthText;
    readonly Hue[] hues;
    Node? myTarget;
    double health;
    double writtenHealth;
    float fraction = 1;
    float trail;

    /// <param name="hues">Its colours, spread evenly from empty to full.</param>
    public HealthBar(Vector2 size, TextStyle style, params Hue[] hues)
    {
        this.hues = hues;
        myHealthText = Add(new Label(style).Reserve(ShortValue).On(Anchor.Top, y: style.Size * 0.32f));
        this.Size(size.X, size.Y);
    }

    /// <summary>Hangs below its anchor, with the number on the bar itself.</summary>
    public HealthBar Hanging(float drop)
    {
        Lift = new Vector2(0, -drop);
        myHealthText.On(Anchor.Centre, y: 1);
        return this;
    }

    /// <summary>Bakes the casing and the digits of a bar of this look, which a fight first shows deep into it.</summary>
    public static void BakeAhead(Painter painter, Vector2 size, TextStyle style)
    {
        painter.Skin(Casing, new Rect(Vector2.Zero, size), Theme.Ink);
        painter.Bake(style, NumberFormat.ValueLetters);
    }

    public void Activate(Node target) => (myTarget, Point, trail, Active) = (target, target.Position, 0, true);

    public void UpdateHealth(double value, float inverse) =>
        (health, fraction) = (Math.Max(value, 1), Maths.Clamp01(inverse));

    public void HealthBarVis(bool value) => Active = value && myTarget is not null;

    public void Stop() => (myTarget, Active) = (null, false);

    public override void Advance()
    {
        if (myTarget.Exists())
            Follow(myTarget.Position);
        else
            Stop();
        trail = Math.Max(fraction, trail - DrainRate * TimeManager.UnscaledDeltaTime);
    }

    protected override Vector2 MeasureContent(float room)
    {
        // Written only when it is about to be seen: a burning crowd changes health many times a frame.
        if (health != writtenHealth)
        {
            Span<char> text = stackalloc char[NumberFormat.LongestValue];
            myHealthText.Write(text[..NumberFormat.FormatValue(health, text)]);
            writtenHealth = health;
        }
        return default;
    }

    protected override void Paint(Painter painter)
    {
        float position = fraction * (hues.Length - 1);
        var (from, to) = (hues[(int)position], hues[Math.Min((int)position + 1, hues.Length - 1)]);
        var room = Box.Grown(-Rim);
        painter.Skin(Casing, Box, Theme.Ink);
        painter.Fill(room, Hue.Navy.Lip);
        painter.Fill(Part(room, trail), Colour.White);
        painter.Fill(Part(room, fraction), from.Top.Mix(to.Top, position % 1), from.Base.Mix(to.Base, position % 1));
    }

    static Rect Part(Rect room, float share) => new(room.Min.X, room.Min.Y, room.Width * share, room.Height);
}
