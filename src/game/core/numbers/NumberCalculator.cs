namespace Quorvane.UtilsSystem;

/// <summary>The game's formulas: talents, equipment levels, the player level and the soldier's stats.</summary>
public sealed partial class NumberCalculator : Component
{
    public const double UserExpPerLvl = 100;

    const int TalentGenMaxCap = 200;
    const int TalentEpicMaxCap = 50;
    const int CommonTalents = 0;
    const int TalentPriceStep = 100;

    // By talent type: the first talent's value, and the range that later ones add to it. Epic talents are percentages.
    static readonly double[] TalentGenValuesMin = [50, 5, 35, 1];
    static readonly double[] TalentGenValues = [350, 300, 400, 12];
    static readonly double[] TalentEpicValuesMin = [1, 1, 1, 1];
    static readonly double[] TalentEpicValues = [5, 5, 5, 5];

    // For common and for epic talents.
    static readonly double[] TalentPricesMin = [50, 2];
    static readonly double[] TalentPrices = [1500, 12];

    // At level 0 and at the level cap.
    static readonly double[] EquipLvlUpCoinsPrices = [100, 1500];
    static readonly double[] EquipLvlUpDesignPrices = [1, 30];
    static readonly double[] EquipLvlAttack = [1, 300];
    static readonly double[] EquipLvlHealth = [1, 700];

    static Curve curveTalentValues = null!;

    /// <summary>From a talent's place in its column, 0 to 1, to the share of its range that it gives.</summary>
    public required Curve CurveTalentValues { get; init; }

    static int LevelCap => InventoryManager.EquipStateLevels[^1];

    public static double Lerp(double value1, double value2, double time) =>
        value1 + (value2 - value1) * Math.Clamp(time, 0, 1);

    public static double InverseLerp(double min, double max, double value) =>
        min == max ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);

    public static double GetTalentGenValue(int talentID, int talentNumber) =>
        TalentValue(TalentGenValuesMin[talentID], TalentGenValues[talentID], Share(talentNumber, TalentGenMaxCap));

    public static double GetTalentEpicValue(int talentID, int talentNumber) =>
        TalentValue(TalentEpicValuesMin[talentID], TalentEpicValues[talentID], Share(talentNumber, TalentEpicMaxCap));

    /// <param name="talentType">0 for a common talent, 1 for an epic one.</param>
    public static double GetTalentPrice(int talentType, int talentNumber)
    {
        var isCommon = talentType == CommonTalents;
        var share = Share(talentNumber, isCommon ? TalentGenMaxCap : TalentEpicMaxCap);
        var price = Lerp(TalentPricesMin[talentType], TalentPrices[talentType], share);
        return Math.Round(isCommon ? Math.Max(price - price % TalentPriceStep, TalentPricesMin[CommonTalents]) : price);
    }

    public static double GetLvlUpCoinsPrice(int lvl) => AtLevel(EquipLvlUpCoinsPrices, lvl);

    public static double GetLvlUpDesignsPrice(int lvl) => AtLevel(EquipLvlUpDesignPrices, lvl);

    /// <summary>The attack gained by the step from this level to the next.</summary>
    public static double GetLvlAttack(int lvl) => AtLevel(EquipLvlAttack, lvl);

    public static double GetLvlHealth(int lvl) => AtLevel(EquipLvlHealth, lvl);

    public static double GetFinalLvlAttack(double initValue, int lvl) => initValue + GainedUpTo(EquipLvlAttack, lvl);

    public static double GetFinalLvlHealth(double initValue, int lvl) => initValue + GainedUpTo(EquipLvlHealth, lvl);

    /// <summary>How many items a merge into the state takes.</summary>
    public static int GetStateUpgradeCount(EquipState newState) =>
        newState is EquipState.epic1 or EquipState.mythical or EquipState.mythical1 or >= EquipState.legendary ? 1 : 2;

    /// <summary>The experience that the next player level costs.</summary>
    public static double GetUpgradeExp()
    {
        const int firstUnits = 3,
            addedUnits = 12,
            lastGrowingLevel = 100;
        return UserExpPerLvl * MathF.Floor(firstUnits + addedUnits * Share(DataUser.data.user_level, lastGrowingLevel));
    }

    protected override void OnCreate() => curveTalentValues = CurveTalentValues;

    static float Share(int position, int cap) => Math.Clamp((float)position / cap, 0, 1);

    static double TalentValue(double minimum, double range, float share) =>
        Math.Round(minimum + range * curveTalentValues.At(share));

    static double AtLevel(double[] ends, int lvl) => Math.Round(Lerp(ends[0], ends[1], InverseLerp(0, LevelCap, lvl)));

    static double GainedUpTo(double[] ends, int lvl)
    {
        double sum = 0;
        for (var step = 0; step < lvl; step++)
            sum += AtLevel(ends, step);
        return sum;
    }
}
