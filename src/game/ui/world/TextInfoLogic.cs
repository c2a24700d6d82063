/*
 * Shows short floating texts over the scene, using labels pooled ahead: one ring per damage look
 * and one per skill. ShowDamage and ShowText pick a ring by the enum's value, take its next item
 * and start it with a text, point, scale, order and speed; WorldOverlay then advances and draws
 * the active items. BakeAhead prepares the same styles and words, so a new word or look has to be
 * added there as well.
 */
namespace Halvorine.Ui;

/// <summary>The numbers and skill names that jump out of a fight.</summary>
public sealed partial class TextInfoLogic : WorldOverlay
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

    static readonly TextStyle Style = Fonts.Heading.Sized(34);
    static readonly string Signs = "+-" + NumberFormat.ValueLetters;
    /// <summary>
    /// Indexed by the enum's value, which works because TextInfoType counts up from 0. Renaming a
    /// member changes its key: rage reads "skill_name_rage".
    /// </summary>
    static readonly string[] SkillTerms = [.. Enum.GetValues<TextInfoType>().Select(type => $"skill_name_{type}")];

    readonly Ring<TextInfoItem>[] damages;
    readonly Ring<TextInfoItem>[] texts;
    int pooled;

    public TextInfoLogic()
    {
        // Both arrays must be filled before shown is made, since each PoolOf call adds its size to
        // pooled.
        damages = [.. Enum.GetValues<DamageType>().Select(type => PoolOf(type == DamageType.generic ? 40 : 12, type))];
        texts = [.. Enum.GetValues<TextInfoType>().Select(type => PoolOf(2, LookOf(type)))];
        shown = new TextInfoItem[pooled];
    }

    /// <summary>
    /// Null until OnCreate has run, in spite of its type.
    /// </summary>
    public static TextInfoLogic Instance { get; private set; } = null!;

    /// <param name="dmgValue">0 is an instant kill of an enemy, or a hit that the soldier dodged.</param>
    public void ShowDamage(DamageType dmgType, Vector3 pos, double dmgValue, bool isEnemy, bool isHeal)
    {
        pos += new Vector3(Dice.Range(-Scatter, Scatter), Raise, Dice.Range(-Scatter, Scatter));
        // One place more than the longest value, for the sign. The text may point into this stack
        // buffer, hence scoped.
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

        // A weight of 0.5 on an enemy gives size 5.3, so scale 1.06, and order 24. Over the
        // soldier the weight is 1, so scale 1 and order 32.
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

    /// <summary>
    /// The clamp keeps size and order within their constants when the damage falls outside the
    /// session's range.
    /// </summary>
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

    /// <summary>
    /// The look also sets the height: rage borrows dynamic, so it floats at 96 while the other
    /// skills float at 48.
    /// </summary>
    Ring<TextInfoItem> PoolOf(int size, DamageType look)
    {
        var isOverEnemy = look is DamageType.generic or DamageType.huge or DamageType.dynamic;
        pooled += size;
        return Pool(size, () => new TextInfoItem(StyleOf(look), isOverEnemy ? AboveEnemyBar : AboveSoldier));
    }
}
