/*
 * Fights levels in a running game and checks how a fight starts, ends and cleans up, and when
 * auto-play and speed-up open. Starting at a given level stands in for playing up to it. Several
 * tests act on the enemies, the units or a button's handler directly, as this brings about moments
 * that steering could not time.
 */
namespace Turretry.Tests;

public class LevelTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_fight_waits_for_a_press_unless_the_pointer_is_held_or_auto_is_on(bool held, bool auto, bool starts)
    {
        using var game = GameDriver.StartAt(21);
        // Level 21 is used because auto-play does not work up to level 20, as the test of the Auto
        // button below shows.
        PlayerSetting.Instance.SetIsAuto(auto);

        game.Tap("Battle").WaitForPage("Game");
        if (held) game.Press(540, 1400);
        game.Wait(3f);

        Assert.Equal(starts, EnemyManager.worldSpeed > 0f);
        Assert.Equal(!starts, game.Overlays.Contains("TutorialInput"));
    }

    [Theory]
    [InlineData(4, 0.25f)]
    [InlineData(5, 0f)]
    [InlineData(10, 0f)]
    public void Only_a_gold_or_boss_level_freezes_at_its_victory_and_time_always_recovers(int level, float slowest)
    {
        using var game = GameDriver.StartAt(level).StartFight();
        float least = 1f;

        // The condition does the fighting as well: each time it is asked, it strikes the enemies
        // for their full health and notes the lowest time scale so far. The slowdown passes before
        // the result page opens, so it has to be sampled on the way.
        game.WaitUntil(() =>
        {
            // The copy lets enemies leave the list while they are being struck.
            foreach (Enemy enemy in EnemyManager.allEnemies.ToArray()) enemy.GetHit(enemy.hp);
            least = MathF.Min(least, Time.Scale);
            return game.Overlays.Contains("Result_Success");
        }, 60f);

        Assert.Equal((slowest, 1f, level + 1), (least, Time.Scale, game.Level));
        Assert.Equal(level == 10, game.Shows("Level 10 Cleared!"));
    }

    [Fact]
    public void The_last_enemy_and_the_last_unit_falling_together_is_a_victory()
    {
        using var game = GameDriver.StartAt(3).StartFight().Wait(1f);

        // Nothing may be left to spawn, or the field would fill again. No step runs between these
        // three lines, so the game meets both sides fallen at the same moment and has to decide
        // for the player.
        EnemyManager.instance.ClearAllSpawnData();
        EnemyManager.instance.ClearAllEnemy();
        foreach (Mergable unit in Player.mainPlayer!.GetAllMergables()) unit.GetHit(unit.hp_current);

        game.WaitForPage("Result_Success");
    }

    [Fact]
    public void A_defeat_keeps_the_level_and_the_board_and_leaves_nothing_on_the_field()
    {
        using var game = GameDriver.StartAt(10);
        MergableStatusData[] board = game.Board;

        game.LoseLevel();
        game.TakeResult();

        Assert.Equal((10, 1f), (game.Level, Time.Scale));
        Assert.Equal(board, game.Board);
        // Enemies still waiting to spawn, enemies on the field and bullets are checked apart, as
        // any of them left over would reach into the next fight.
        Assert.Empty(EnemyManager.allEnemySpawnData);
        Assert.DoesNotContain(game.All<Enemy>(), enemy => enemy.IsActiveAndEnabled);
        Assert.Empty(BulletManager.bulletLists);
    }

    [Theory]
    [InlineData(15, false, false)]
    [InlineData(20, true, false)]
    [InlineData(21, true, true)]
    public void Auto_is_seen_after_level_15_and_works_after_level_20(int level, bool seen, bool works)
    {
        using var game = GameDriver.StartAt(level).StartFight().Wait(0.3f);

        Assert.Equal(seen, game.CanPress("Auto"));
        if (seen) game.Tap("Auto").Wait(0.5f);

        Assert.Equal(works, PlayerSetting.Instance.isAuto);
        // At level 20 the button can be pressed but only explains itself. At 15 there is no
        // button, hence no text either.
        Assert.Equal(seen && !works, game.Shows("Unlocks after level 20"));
    }

    [Theory]
    [InlineData(18, false)]
    [InlineData(21, true)]
    public void The_speed_up_opens_with_auto_play_though_its_locked_hint_names_level_50(int level, bool works)
    {
        using var game = GameDriver.StartAt(level);
        // The button is built and shown by hand, so its lock is tested without depending on a page
        // that would hold it.
        ViewElement element = UI_SpeedUpBtn.Template.Build().Spawn(UIManager.instance.canvas.Transform).Require<ViewElement>();
        element.OnShow();

        element.Owner.Require<UI_SpeedUpBtn>().OnSwitchSpeedUpButton();
        game.Wait(0.5f);

        Assert.Equal(works, PlayerSetting.Instance.isSpeedUp);
        // The text names level 50 although the switch already works at 21, and the test holds on
        // to both.
        Assert.Equal(!works, game.Shows("Unlocks after level 50"));
        Assert.False(game.Shows("Unlocks after level 20"));
    }
}
