namespace Quorvane.DataSystem;

/// <summary>The enemy strength that dynamic difficulty has arrived at.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Naming",
    "CA1708",
    Justification = "The stored rows and the values for the active mode are both named as the rest of the game calls them."
)]
public sealed class DataDifficulty : SaveRecord<DataDifficulty>
{
    // A trial's strength by the rewards already taken from it.
    static readonly double[] trialDiff = [0.8, 0.9, 1.0];

    /// <summary>Main-mode levels until the next large step.</summary>
    public int payWallLvlsLeft = -1;

    /// <summary>Main-mode levels until the next bigger increase.</summary>
    public int biggerIncreaseLeft = -1;
    public bool decreaseDifficulty;

    // Entry 0 is in force; the others are the working values of dynamic difficulty.
    public double[] enemyAttack = new double[4];
    public double[] enemyHealth = new double[4];
    public double[] enemyAttackTrial = new double[50];
    public double[] enemyHealthTrial = new double[50];

    public double enemyAttackBonus { get; set; }
    public double enemyHealthBonus { get; set; }

    public double EnemyAttack => InActiveMode(enemyAttack, enemyAttackTrial, enemyAttackBonus);
    public double EnemyHealth => InActiveMode(enemyHealth, enemyHealthTrial, enemyHealthBonus);

    static double InActiveMode(double[] main, double[] trials, double bonus) =>
        SessionData.data.ActiveGameMode switch
        {
            GameMode.Trials => InTrial(trials, DataProgress.data.trial_active_id),
            GameMode.Bonus => bonus,
            _ => main[0],
        };

    static double InTrial(double[] trials, int trial) =>
        trials[trial] * trialDiff[Math.Clamp(DataTrials.data.trial_stat[trial], 0, trialDiff.Length - 1)];
}
