/*
 * Checks how DifficultyManager fits enemy health and attack to the strength of the player. Each
 * test writes stored values in DataDifficulty, calls the manager and compares the outcome with
 * multiples of the player's attack, so health reads as a number of shots. Two of the tests also
 * replace DifficultyConfig settings when the game starts.
 */
namespace Halvorine.Tests;

public sealed class DifficultyTests
{
    static DataDifficulty Data => DataDifficulty.data;
    static double Attack => NumberCalculator.GetPlayerAttack(true);

    [Fact]
    public void Enemy_health_steps_towards_a_target_that_only_rises_unless_forced()
    {
        using var game = GameDriver.AtHome();
        (Data.enemyHealth[0], Data.enemyHealth[1]) = (100, 0);
        DifficultyManager.SyncEnemyHP(0.25, forceChange: false);
        // The target is 8 times the attack, and 0.25 covers a quarter of the way: with an attack
        // of 50, health goes from 100 towards 400 and lands on 175.
        Assert.Equal(100 + (8 * Attack - 100) / 4, Data.EnemyHealth, 6);

        (Data.enemyHealth[0], Data.enemyHealth[1]) = (0, 100 * Attack);
        DifficultyManager.SyncEnemyHP(0.5, forceChange: false);
        // The stored target of 100 shots outranks the 8 shots of the rules, so half the way from 0
        // is 50; the forced call then brings it down to 8.
        Assert.Equal(50 * Attack, Data.EnemyHealth, 6);
        DifficultyManager.SyncEnemyHP(1, forceChange: true);
        Assert.Equal(8 * Attack, Data.EnemyHealth, 6);
    }

    [Theory]
    [InlineData(8, 2, 2.4)]
    [InlineData(1, 0.99, 1)]
    public void The_minimum_check_raises_frail_enemies_and_ends_even_below_the_minimum(
        int targetShots,
        double fewest,
        double most
    )
    {
        using var game = GameDriver.AtHome(
            new() { Config = $$"""{ "DifficultyConfig": { "maxShotsToKillEnemyGen": {{targetShots}} } }""" }
        );
        Data.enemyHealth[0] = Data.enemyAttack[0] = 0;
        DifficultyManager.VerifyEnemyDifficulty();
        Assert.InRange(Data.EnemyHealth / Attack, fewest, most);
        Assert.InRange(NumberCalculator.GetPlayerHP(100, false) / Data.EnemyAttack, 85, 100);
    }

    [Fact]
    public void The_alternative_rules_step_in_a_cycle_and_fall_back_after_a_loss()
    {
        using var game = GameDriver.AtHome(
            new() { Config = """{ "DifficultyConfig": { "newDifficultyType": true, "payWallLevelRange": 6 } }""" }
        );
        List<double> steps = [];
        for (var level = 0; level < 8; level++)
        {
            // Starting from 0 makes each quotient the share of the 8-shot target that one step
            // covers; the 0.5 passed in appears in none of them.
            Data.enemyHealth[0] = 0;
            DifficultyManager.SyncEnemyHP(0.5, forceChange: false);
            steps.Add(Math.Round(Data.EnemyHealth / (8 * Attack), 3));
            DifficultyManager.RefreshDifficultyValues();
        }
        Assert.Equal([0.75, 0.125, 0.125, 0.125, 0.125, 0.75, 0.125, 1], steps);

        Data.decreaseDifficulty = true;
        DifficultyManager.RefreshDifficultyValues();
        Assert.Equal(0.3 * 0.75 * 8 * Attack, Data.EnemyHealth, 3);
    }
}
