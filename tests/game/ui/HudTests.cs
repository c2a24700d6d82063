/*
 * Checks what is drawn over a fight: the ammo row, hit texts, health bars, tips, the boss bar and
 * the defence timer. The tests call the HUD's singletons directly from the home screen, with no
 * level running, then let frames pass and read the widgets. Many of them turn on timing, so they
 * look just before and just after the moment something should change. Bar positions are read only
 * after a draw, because they are recorded by it.
 */
namespace Halvorine.Tests;

public sealed class HudTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_magazine_that_grows_stays_full_only_if_it_was_and_never_outgrows_its_row()
    {
        var bullets = MenuGameBullets.Instance;
        bullets.ShowMenu();
        game.Wait(0.5f);
        var row = game.ShownWidgets.OfType<AmmoRow>().Single();

        bullets.PrepareBullets(10, 0);
        bullets.RefreshBulletsCount(10, 5);
        // The row was full at 10 of 10, so growing by 5 fills it to 15.
        Assert.Equal(15, row.Loaded);

        // Now 7 of 15 are loaded, so growth must not add any. The asked capacity of 150 + 100 =
        // 250 is cut to 175, the most the row can hold.
        bullets.RefreshBullet(7);
        bullets.RefreshBulletsCount(150, 100);
        Assert.Equal((7, 175), (row.Loaded, row.Capacity));

        bullets.PrepareBullets(20, 0);
        bullets.ReloadBullets(2);
        // A little over half of a two second reload has passed, so 10 of the 20 bullets are back;
        // the extra 0.05 keeps the count clear of the step.
        game.Wait(1.05f);
        Assert.Equal((10, true), (row.Loaded, row.IsReloading));
    }

    /// <summary>
    /// A damage of zero has its own meaning: Instakill on an enemy, Dodged on the soldier.
    /// Otherwise the sign follows whether it is a heal.
    /// </summary>
    [Theory]
    [InlineData(12, true, false, "-12")]
    [InlineData(12, false, true, "+12")]
    [InlineData(0, true, false, "Instakill")]
    [InlineData(0, false, false, "Dodged")]
    public void A_hit_shows_its_text_for_a_second(double damage, bool isEnemy, bool isHeal, string text)
    {
        TextInfoLogic.Instance.ShowDamage(DamageType.generic, Vector3.Zero, damage, isEnemy, isHeal);
        game.Wait(0.9f);
        Assert.True(game.Sees(text));
        // The two waits look at 0.9 and 1.1 seconds, on either side of the one second the text
        // lasts.
        game.Wait(0.2f);
        Assert.False(game.Sees(text));
    }

    // Close behind the soldier, lower on the screen, an enemy's bar over its head comes down onto his, which hangs under
    // his feet: as a boss's does, on his heels. An enemy's number stands over its bar, so a bar moved just below his put
    // the boss's number on it, on 15.4.
    [Theory]
    [InlineData(0)]
    [InlineData(0.8)]
    [InlineData(-0.8)]
    public void An_enemys_health_bar_stands_clear_of_the_soldiers(double barsBelow)
    {
        var camera = RenderScene.Instance.MainCamera!;
        var spot = camera.Node.Position + camera.Node.Forward * 12;
        // Three units to the side keeps the two bars apart at first, so their undisturbed places
        // can be measured.
        var aside = spot + camera.Node.Right * 3;
        var (soldier, enemy) = (game.Add(new Node("soldier", spot)), game.Add(new Node("enemy", aside)));
        foreach (var (type, target) in new[] { (HealthBarType.player, soldier), (HealthBarType.enemy, enemy) })
        {
            int id = HealthBarLogic.Instance.ShowHealthBar(type, target);
            HealthBarLogic.Instance.UpdateHealthBar(type, id, 100, 0.5f);
            HealthBarLogic.Instance.HealthBarVisibility(type, id, true);
        }
        // Bars carry no link to their owner here, so each is matched by the point it follows. This
        // only works while the two targets stand apart.
        HealthBar BarOf(Node target) =>
            game.ShownWidgets.OfType<HealthBar>().Single(bar => Vector3.Distance(bar.Point, target.Position) < 1e-3f);
        game.Wait(1);
        UiSystem.Instance.Draw();
        var (hisBar, theirBar) = (BarOf(soldier), BarOf(enemy));
        var (his, theirs) = (hisBar.LastExtent, theirBar.LastExtent);
        Assert.False(his.Overlaps(theirs));

        // Where the enemy's bar would lie over his, or a little below or above it.
        var start = camera.WorldToScreen(aside);
        // The screen point the enemy must reach for its bar to meet the soldier's: its present
        // point plus the distance between the bar centres, shifted by a share of the bar height.
        // With a bar 20 high, 0.8 lowers the goal by 16 and -0.8 raises it by 16.
        var goal =
            new Vector2(start.X, start.Y)
            + hisBar.LastScreenRect.Centre
            - theirBar.LastScreenRect.Centre
            - new Vector2(0, (float)barsBelow * hisBar.LastScreenRect.Size.Y);
        // Closes in on the goal by moving the enemy a hundredth of a unit for each pixel still
        // missing, along the camera's right and up. Repeating this spares the test from inverting
        // the projection.
        for (int step = 0; step < 40; step++)
        {
            var seen = camera.WorldToScreen(enemy.Position);
            var miss = goal - new Vector2(seen.X, seen.Y);
            enemy.Position += (camera.Node.Right * miss.X + camera.Node.Up * miss.Y) * 0.01f;
        }
        // A bar glides after its target.
        game.Wait(1);
        UiSystem.Instance.Draw();
        // The soldier's bar must not move at all; it is the enemy's that has to give way.
        Assert.Equal(his, hisBar.LastExtent);
        Assert.False(theirBar.LastExtent.Overlaps(his), $"{theirBar.LastExtent} over {his}");
    }

    [Fact]
    public void A_tip_goes_with_its_target_hides_when_told_and_a_stray_index_is_ignored()
    {
        var target = game.Add(new Node());
        var tip = InfoTipsLogic.Instance.ShowInfoTips(target, Vector3.Up, "Over here");
        // Neither -1 nor 99 belongs to a tip. These calls must not throw, and must leave the real
        // tip on screen.
        InfoTipsLogic.Instance.StopInfoTips(-1);
        InfoTipsLogic.Instance.RefreshInfoTips(99, "Nowhere");
        InfoTipsLogic.Instance.InfoTipsVisibility(99, false);
        game.Step();
        Assert.True(game.Sees("Over here"));

        InfoTipsLogic.Instance.InfoTipsVisibility(tip, false);
        game.Step();
        Assert.False(game.Sees("Over here"));
        InfoTipsLogic.Instance.InfoTipsVisibility(tip, true);
        game.Step();
        Assert.True(game.Sees("Over here"));

        // The tip is never stopped by hand here; losing its target is enough to remove it.
        target.Destroy();
        game.Step();
        Assert.False(game.Sees("Over here"));
    }

    [Fact]
    public void The_pale_boss_bar_waits_after_every_hit_and_then_catches_up()
    {
        var boss = MenuModeBoss.Instance;
        boss.ShowMenu();
        // HasWell picks the pale bar out from the other progress bar of the panel.
        var lagging = boss.uiAnim.Panel.ShownParts().OfType<ProgressBar>().Single(bar => bar.HasWell);
        // The hits come two frames apart, so each one starts the wait again and the pale bar is
        // still at 1 after the third. A quiet second then takes it straight to the last value,
        // 0.4.
        foreach (float fraction in (float[])[0.8f, 0.6f, 0.4f])
        {
            boss.UpdateBossHealth(1000 * fraction, fraction);
            game.Step(2);
        }
        Assert.Equal(1, lagging.Value);

        game.Wait(1);
        Assert.Equal(0.4f, lagging.Value);
    }

    [Fact]
    public void The_defence_counts_down_a_minute_in_the_first_stage_and_stands_still_in_a_pause()
    {
        var defence = MenuModeDefence.Instance;
        defence.ShowMenu();
        game.Wait(15);
        // Fifteen of sixty seconds have run, leaving 45 and a position of 15 / 60 = 0.25. Five
        // more seconds with the clock stopped must change neither.
        Clock.Scale = 0;
        game.Wait(5);

        Assert.Equal(45, defence.DefenceTimerLeft, tolerance: 0.1);
        Assert.Equal(0.25, SessionData.data.DefenceTimerPosition, tolerance: 0.01);
    }
}
