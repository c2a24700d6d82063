namespace Halvorine.Ui;

/// <summary>The numbers and skill names that jump out of a fight.</summary>
public sealed class TextInfoLogic : WorldOverlay
{
    const float Raise = 0.25f;
    const float Scatter = 0.5f;
    const float PlayerSize = 5;
    const float SmallestHit = 4.2f;
    const float LargestHit = 6.4f;
    const float AboveEnemyBar = 96;
    const float AboveSoldier = 48;
    const int LowestOrder = 16;
    const int HighestOrder = 32;

    // Window pixels kept free around every combat text.
    const float Gap = 3;
    const int MostTaken = 256;

    // Where a text that finds its place taken tries next, in its own widths and heights: beside it, then below, for
    // above it the numbers rise into the display.
    static readonly Vector2[] Steps =
    [
        new(0, 0),
        new(-1, 0),
        new(1, 0),
        new(0, -1),
        new(-1, -1),
        new(1, -1),
        new(-2, 0),
        new(2, 0),
        new(0, -2),
        new(-1, -2),
        new(1, -2),
        new(-2, -1),
        new(2, -1),
        new(0, -3),
    ];

    static readonly TextStyle Style = Fonts.Heading.Sized(34);
    static readonly string Signs = "+-" + NumberFormat.ValueLetters;
    static readonly string[] SkillTerms = [.. Enum.GetValues<TextInfoType>().Select(type => $"skill_name_{type}")];

    readonly Ring<TextInfoItem>[] damages;
    readonly Ring<TextInfoItem>[] texts;
    readonly List<Widget> others = new(16);
    readonly Rect[] taken = new Rect[MostTaken];
    readonly TextInfoItem[] shown;
    int pooled;

    public TextInfoLogic()
    {
        damages = [.. Enum.GetValues<DamageType>().Select(type => PoolOf(type == DamageType.generic ? 40 : 12, type))];
        texts = [.. Enum.GetValues<TextInfoType>().Select(type => PoolOf(2, LookOf(type)))];
        shown = new TextInfoItem[pooled];
    }

    /// <summary>A text of the world other than these pools', which combat texts never cover.</summary>
    public void GiveWayTo(Widget text)
    {
        if (!others.Contains(text))
            others.Add(text);
    }

    public void StopGivingWay(Widget text) => others.Remove(text);

    public static TextInfoLogic Instance { get; private set; } = null!;

    /// <param name="dmgValue">0 is an instant kill of an enemy, or a hit that the soldier dodged.</param>
    public void ShowDamage(DamageType dmgType, Vector3 pos, double dmgValue, bool isEnemy, bool isHeal)
    {
        pos += new Vector3(Dice.Range(-Scatter, Scatter), Raise, Dice.Range(-Scatter, Scatter));
        Span<char> number = stackalloc char[NumberFormat.LongestValue + 1];
        scoped ReadOnlySpan<char> text;
        if (dmgValue != 0)
        {
            number[0] = isHeal ? '+' : '-';
            text = number[..(1 + NumberFormat.FormatValue(dmgValue, number[1..]))];
        }
        else if (isEnemy)
        {
            dmgType = DamageType.huge;
            text = Terms.Get("Instakill");
        }
        else
        {
            (dmgType, pos.Y) = (DamageType.info, pos.Y + 1);
            text = Terms.Get("Dodged");
        }

        float weight = isEnemy ? WeightOf(dmgValue) : 1;
        float size = isEnemy ? Maths.Lerp(SmallestHit, LargestHit, weight) : PlayerSize;
        int order = (int)Maths.Lerp(LowestOrder, HighestOrder, weight);
        damages[(int)dmgType].Next().Show(text, pos, size / PlayerSize, order, speed: isHeal ? 0.5f : 1);
    }

    public void ShowText(TextInfoType type, Vector3 pos) =>
        texts[(int)type]
            .Next()
            .Show(Terms.Get(SkillTerms[(int)type]), pos + Vector3.Up * Raise, 1, HighestOrder, speed: 0.25f);

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Every combat text keeps clear of the display, of the world's other texts and of the texts shown before it: where
    /// its path is taken it stands beside or below, and with no room near it waits unseen.
    /// </summary>
    protected override void Arrange()
    {
        int count = 0;
        foreach (var child in Pins)
            if (child is TextInfoItem { Active: true, Visible: true } item)
                shown[count++] = item;
        if (count == 0)
            return;

        int blocked = Blocked();
        var window = new Rect(Vector2.Zero, Display.Size);
        float scale = UiSystem.Instance.Scale;
        float ceiling = HudBand.World.Max.Y;
        SortOldestFirst(shown.AsSpan(0, count));
        foreach (var item in shown.AsSpan(0, count))
        {
            // A hit seen under the display is told below it.
            var home = item.TextBox.Grown(Gap);
            if (home.Max.Y > ceiling && home.Min.Y < window.Max.Y)
            {
                var drop = new Vector2(0, home.Max.Y - ceiling);
                (home, item.Offset) = (Shifted(home, -drop), item.Offset - drop / scale);
            }
            var cell = home.Size;
            var place = Shifted(home, item.Nudge * scale);
            bool fits = IsFree(place, blocked);
            for (int step = 0; !fits && step < Steps.Length; step++)
            {
                place = Shifted(home, Steps[step] * cell);
                fits =
                    (step == 0 || window.Contains(place.Min) && window.Contains(place.Max)) && IsFree(place, blocked);
                if (fits)
                    item.Nudge = Steps[step] * cell / scale;
            }
            item.Visible = fits;
            if (!fits)
                continue;
            item.Offset += item.Nudge;
            if (blocked < taken.Length)
                taken[blocked++] = place;
        }
    }

    // The display's bands, reaching past the window's edges, and what the world's other pins and texts take.
    int Blocked()
    {
        const float Beyond = 1e5f;
        var world = HudBand.World;
        int count = 0;
        taken[count++] = new Rect(new Vector2(-Beyond, world.Max.Y), new Vector2(Beyond, Beyond));
        taken[count++] = new Rect(new Vector2(-Beyond, -Beyond), new Vector2(Beyond, world.Min.Y));
        foreach (
            WorldOverlay? overlay in (ReadOnlySpan<WorldOverlay?>)
                [HealthBarLogic.Instance, InfoTipsLogic.Instance, GrenadeTimerLogic.Instance]
        )
            if (overlay.Exists())
                count = overlay.AddTaken(taken, count);
        foreach (var text in others)
            if (count < taken.Length && text.IsShown)
                taken[count++] = text is Label label ? label.TextRect : text.LastScreenRect;
        return count;
    }

    bool IsFree(Rect place, int count)
    {
        foreach (var other in taken.AsSpan(0, count))
            if (place.Overlaps(other))
                return false;
        return true;
    }

    static Rect Shifted(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    static void SortOldestFirst(Span<TextInfoItem> items)
    {
        for (int i = 1; i < items.Length; i++)
        for (int j = i; j > 0 && items[j].Age > items[j - 1].Age; j--)
            (items[j], items[j - 1]) = (items[j - 1], items[j]);
    }

    // Any amount in any look, and the words that the numbers give way to.
    protected override void BakeAhead(Painter painter)
    {
        foreach (var type in Enum.GetValues<DamageType>())
            painter.Bake(StyleOf(type), Signs);
        painter.Bake(StyleOf(DamageType.huge), Terms.Get("Instakill"));
        painter.Bake(StyleOf(DamageType.info), Terms.Get("Dodged"));
        foreach (var type in Enum.GetValues<TextInfoType>())
            painter.Bake(StyleOf(LookOf(type)), Terms.Get(SkillTerms[(int)type]));
    }

    static DamageType LookOf(TextInfoType type) => type == TextInfoType.rage ? DamageType.dynamic : DamageType.info;

    static float WeightOf(double damage) =>
        Maths.Clamp01(
            (float)
                NumberCalculator.InverseLerp(
                    SessionData.data.PlayerAttackEffectMin,
                    SessionData.data.PlayerAttackEffectMax,
                    damage
                )
        );

    static TextStyle StyleOf(DamageType type) =>
        type switch
        {
            // Light enough at the top to stand out from the darkest ground.
            DamageType.player => Style.In(0xFFB0A4, 0xF0263E),
            DamageType.huge => Style.Sized(42).Gold,
            DamageType.dynamic => Style.In(Hue.Orange.Top, 0xFF6A14),
            DamageType.heal => Style.In(Hue.Green.Rim, Hue.Green.Base),
            DamageType.info => Style.In(Colour.White, Hue.Blue.Top),
            _ => Style.Sized(27),
        };

    Ring<TextInfoItem> PoolOf(int size, DamageType look)
    {
        var isOverEnemy = look is DamageType.generic or DamageType.huge or DamageType.dynamic;
        pooled += size;
        return Pool(size, () => new TextInfoItem(StyleOf(look), isOverEnemy ? AboveEnemyBar : AboveSoldier));
    }
}
