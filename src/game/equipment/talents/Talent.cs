namespace Halvorine.Equipment;

/// <summary>One talent, by its place in its column.</summary>
public readonly record struct Talent(TalentColumn Column, int Number)
{
    public const int Stats = 4;
    public const int GeneralPerLevel = 3;

    public bool IsEpic => Column == TalentColumn.Epic;
    public int Stat => Number % Stats;

    public double Value =>
        IsEpic ? NumberCalculator.GetTalentEpicValue(Stat, Number) : NumberCalculator.GetTalentGenValue(Stat, Number);

    public double Price => NumberCalculator.GetTalentPrice((int)Column, Number);
    public GameCurrencyType Currency => IsEpic ? GameCurrencyType.stones : GameCurrencyType.coins;

    /// <summary>The <c>user_level</c> from which the talent may be bought.</summary>
    public int Level => IsEpic ? 2 * Number + 1 : Number / GeneralPerLevel;

    /// <summary>True while the player's level is too low for it.</summary>
    public bool CheckTalentLvl => DataUser.data.user_level < Level;
    public bool IsOwned => Number < Talents.Owned(Column);
    public bool IsForSale => Number == Talents.Owned(Column) && !CheckTalentLvl;

    public string Term => $"talent_{(IsEpic ? "epic" : "gen")}{Stat}";

    /// <summary>Protection reads as damage taken off.</summary>
    public string ValueText => $"{(Stat == (int)TalentTypeGen.protect ? '-' : '+')}{Value:0}{(IsEpic ? "%" : "")}";
}
