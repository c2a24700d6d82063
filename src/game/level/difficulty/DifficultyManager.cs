/*
 * Derives the enemies' strength from the soldier's own: their health is his attack times a number
 * of shots, their attack is his health divided by a number of hits. The main mode keeps four
 * entries per value and moves Current towards Target in SyncMain; trials step one number per
 * stage, and bonus runs take the result outright. VerifyEnemyDifficulty repeats those syncs until
 * the active mode's value passes a minimum. After a win, RefreshDifficultyValues counts the step
 * cycle down and updates the fallback entries. The results live in DataDifficulty.
 */
namespace Halvorine.Levels;

/// <summary>Moves the enemies' attack and health, step by step, towards what the soldier's own strength calls for.</summary>
public sealed class DifficultyManager : Component
{
    // The entries of the main mode's attack and health arrays.
    const int Current = 0;
    const int Target = 1;
    const int Fallback = 2;
    const int LastTarget = 3;

    const double UnarmedAttack = 10;
    const double BonusShotsToKill = 3;
    const double FallbackStep = 0.3;
    const double MainCorrection = 0.05;
    const double TrialCorrection = 0.1;

    static DifficultyConfig config = new();

    public static bool NewDifficultyType => config.newDifficultyType;

    static DataDifficulty Data => DataDifficulty.data;
    static GameMode Mode => SessionData.data.ActiveGameMode;
    static double PlayerAttack => NumberCalculator.GetPlayerAttack(true);
    static double PlayerHealth => NumberCalculator.GetPlayerHP(100, false);

    // The alternative rules: small steps, now and then a big one, and rarely all the way.
    static double CycleStep =>
        Data.payWallLvlsLeft == 0 ? 1
        : Data.biggerIncreaseLeft <= 0 ? config.biggerIncrease
        : config.basicIncrease;

    public static void SyncEnemyHP(double sync_lerp, bool forceChange)
    {
        // An attack of 0 would make the target 0 as well, so 10 is used instead.
        var attack = PlayerAttack is var armed and not 0 ? armed : UnarmedAttack;
        SyncMain(Data.enemyHealth, attack * config.maxShotsToKillEnemyGen, sync_lerp, forceChange);
    }

    public static void SyncEnemyAttack(double sync_lerp, bool forceChange)
    {
        var health = PlayerHealth + (NewDifficultyType ? NumberCalculator.GetPlayerProtect() : 0);
        SyncMain(Data.enemyAttack, health / config.maxDamagesToLooseGen, sync_lerp, forceChange);
    }

    public static void SyncEnemyHPTrial(int stage_id, double lerp) =>
        Step(ref Data.enemyHealthTrial[stage_id], PlayerAttack * config.maxShotsToKillEnemyTrials, lerp);

    public static void SyncEnemyAttackTrial(int stage_id, double lerp) =>
        Step(ref Data.enemyAttackTrial[stage_id], PlayerHealth / config.maxDamagesToLooseTrials, lerp);

    public static void SyncEnemyHPBonus() => Data.enemyHealthBonus = PlayerAttack * BonusShotsToKill;

    public static void SyncEnemyAttackBonus() => Data.enemyAttackBonus = PlayerHealth / config.maxDamagesToLooseBonus;

    /// <summary>Raises enemies that would be absurdly frail or harmless.</summary>
    public static void VerifyEnemyDifficulty()
    {
        if (CreativeTopMenu.Effects.IsOn)
            return;
        // In the main mode an enemy must take at least 2 shots, and the soldier may outlast at
        // most 100 hits; elsewhere it is 4 and 70. With an attack of 10, a main-mode health of 15
        // gives 1.5 shots and is raised, while 20 passes.
        var (fewestShots, mostHitsSurvived) = Mode == GameMode.Gen ? (2, 100) : (4, 70);
        var (attack, health) = (PlayerAttack, PlayerHealth);
        Raise(
            () => Data.EnemyHealth,
            value => value / attack < fewestShots,
            SyncEnemyHP,
            SyncEnemyHPTrial,
            SyncEnemyHPBonus
        );
        Raise(
            () => Data.EnemyAttack,
            value => health / value > mostHitsSurvived,
            SyncEnemyAttack,
            SyncEnemyAttackTrial,
            SyncEnemyAttackBonus
        );
    }

    /// <summary>The bookkeeping after a won level.</summary>
    public static void RefreshDifficultyValues()
    {
        if (CreativeTopMenu.Effects.IsOn)
            return;
        if (Mode == GameMode.Gen)
        {
            if (--Data.biggerIncreaseLeft < 0)
                Data.biggerIncreaseLeft = config.biggerIncreaseRange;
            // The counter rests at 0 until the next main-mode win, and CycleStep goes all the way
            // during that time. A range of 3 runs 3, 2, 1, 0, 3.
            if (--Data.payWallLvlsLeft < 0)
                Data.payWallLvlsLeft = config.payWallLevelRange;
            Settle(Data.enemyAttack);
            Settle(Data.enemyHealth);
            // Cleared only after both calls, as Settle reads it for attack and for health.
            Data.decreaseDifficulty = false;
        }
        Data.Save();
    }

    protected override void OnCreate() => DifficultyConfig.WhenSynced(synced => config = synced);

    static void Step(ref double value, double target, double share) =>
        value = NumberCalculator.Lerp(value, target, share);

    static void SyncMain(double[] values, double target, double share, bool force)
    {
        if (CreativeTopMenu.Effects.IsOn)
            return;
        // The target only climbs unless forced: with 500 stored, a new 300 is ignored.
        if (force || values[Target] < target)
            values[Target] = target;
        Step(ref values[Current], values[Target], NewDifficultyType && !force ? CycleStep : share);
    }

    // A pass that changes nothing ends the loop, so a target below the minimum cannot hang it.
    static void Raise(
        Func<double> read,
        Func<double, bool> isTooLow,
        Action<double, bool> main,
        Action<int, double> trial,
        Action bonus
    )
    {
        // NaN differs from any value, so the first pass is not mistaken for a standstill. In Bonus
        // mode health lands on 3 times the attack, under the limit of 4; the next look finds the
        // same number and stops.
        for (var before = double.NaN; read() is var value && value != before && isTooLow(value); before = value)
        {
            if (Mode == GameMode.Trials)
                trial(DataProgress.data.trial_active_id, TrialCorrection);
            else if (Mode == GameMode.Bonus)
                bonus();
            else
                main(MainCorrection, true);
        }
    }

    static void Settle(double[] values)
    {
        // A drop copies Fallback into Current. Otherwise a moved target pulls Fallback 30% of the
        // way to Current: from 100 towards 200 gives 130.
        if (Data.decreaseDifficulty)
            values[Current] = values[Fallback];
        else if (values[LastTarget] != values[Target])
            Step(ref values[Fallback], values[Current], FallbackStep);
        values[LastTarget] = values[Target];
    }
}
