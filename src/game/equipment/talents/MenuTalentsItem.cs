/*
 * Wraps one talent's picture in a pressable square that hands the talent to the caller's callback,
 * with the picture repainted in place when RefreshStatus is called.
 */
namespace Halvorine.Equipment;

/// <summary>One talent's button.</summary>
sealed class MenuTalentsItem : Pressable
{
    const float EpicSize = 152;

    readonly LazyFace<TalentFace> face;

    public MenuTalentsItem(Talent talent, Action<Talent> onSelect)
        : base(() => onSelect(talent))
    {
        var size = talent.IsEpic ? EpicSize : CardItem.CardSize;
        face = Add(new LazyFace<TalentFace>(size, isCulled: true, () => new(talent, size), made => made.Refresh()));
        this.Size(size).Named($"talent_{talent.Column}_{talent.Number}");
    }

    public void RefreshStatus() => face.Repaint();
}
