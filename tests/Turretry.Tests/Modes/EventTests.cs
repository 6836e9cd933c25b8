/*
 * Plays the limited events, block rows and bosses, from the events tab: what a run pays, how its
 * enemies grow and how its plays are counted. The tests enter the tab at level 27, start a run,
 * end it by defeat or by giving up, and return through the result page. The helpers hold this path
 * together, and BackToTheTab expects that page to be open with Ok within reach. Plays are read
 * from the save, the gathered prize from the enemy manager while the run is still on view.
 */
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public class EventTests
{
    static int Plays(GameDriver game, GameEventType type) => game.Save.GetGameEventRemainTime(type);

    static GameDriver OnEventsTab(Action<GameSaveManager>? prepare = null) =>
        GameDriver.InLobby(27, prepare).Tap("EventsTab").WaitForPage(Event);

    static GameDriver BackToTheTab(GameDriver game) => game.Tap("Ok").ReachLobby().WaitForPage(Event);

    [Theory]
    [InlineData(GameEventType.Enemy, Currency.Type.Coin, "Block Storm", "Event_InfinityBlock")]
    [InlineData(GameEventType.Boss, Currency.Type.MergeStone, "Boss Rush", "Event_InfinityBoss")]
    public void A_run_ends_by_itself_pays_once_and_returns_to_its_tab(GameEventType type, Currency.Type prize, string title, string tag)
    {
        using GameDriver game = OnEventsTab();
        int before = game.Held(prize);

        game.StartEvent(type).Steer(_ => 0f).WaitForPage(GameEventResult);
        // The amount is read while the result is open. It is not yet among the player's holdings,
        // as the check of the unchanged balance below shows.
        int gathered = EnemyManager.instance.GetRewardAmount(prize);
        Assert.True(gathered > 0);
        Assert.True(game.Shows(title));
        Assert.Equal($"{gathered:n0}", UI_GameEventGamePlay.GetInstance()!.numberText.textComponent.Text);
        Assert.Equal(before, game.Held(prize));

        // BackToTheTab presses Ok too, so the button gets two presses while the prize may be paid
        // only once.
        BackToTheTab(game.Tap("Ok"));
        Assert.Equal(before + gathered, game.Held(prize));
        Assert.Single(game.Analytics.Events, line => line.Contains(tag));
        // One of the two daily plays is gone, and the main track's level is untouched by an event.
        Assert.Equal((1, 27), (Plays(game, type), game.Level));
        Assert.Empty(EnemyManager.allEnemies);
        Assert.Equal(before + gathered, game.Restart().ReachLobby().Held(prize));
    }

    [Fact]
    public void Rows_come_one_unit_apart_and_grow_with_their_number_in_every_run()
    {
        using GameDriver game = OnEventsTab();
        GameFormulaSetting formulas = GameFormulaSetting.instance;
        for (int run = 0; run < 2; run++)
        {
            game.StartEvent(GameEventType.Enemy);
            // With the units silent no block falls, so full rows pile up and can be counted.
            Player.mainPlayer!.SetFiring(false);
            // In the second round this shows that the counter does not carry over from the first
            // run.
            Assert.Equal("0", UI_GameEventGamePlay.GetInstance()!.numberText.textComponent.Text);
            game.WaitUntil(() => EnemyManager.allEnemies.Count >= 7 * 16);

            // This relies on the list keeping the order of spawning, seven blocks to a row from
            // left to right. Waiting for 7 * 16 gives at least sixteen rows.
            Enemy[][] rows = [.. EnemyManager.allEnemies.Chunk(7)];
            for (int i = 0; i < rows.Length; i++)
            {
                Assert.Equal([-3f, -2f, -1f, 0f, 1f, 2f, 3f], rows[i].Select(block => block.Transform.Position.X));
                Assert.Equal(i, rows[i][0].Transform.Position.Y - rows[0][0].Transform.Position.Y, 0.01f);
                // Rows are numbered from 1 in the formulas, so index 0 asks for row 1. The health
                // is rounded up first, and the coins are rounded up before they are doubled.
                Assert.Equal(Maths.CeilToInt(formulas.GetEnemyHpBase(i + 1)), rows[i][6].maxHP);
                Assert.Equal(2 * Maths.CeilToInt(formulas.GetEnemyCoinBase(i + 1)), rows[i][6].coin);
            }
            BackToTheTab(game.GiveUpEvent());
        }
    }

    [Theory]
    [InlineData(false, 3, 2)]
    [InlineData(true, 4, 3)]
    public void Every_boss_destroyed_earns_a_stone_even_with_the_last_breath(bool thirdFallsToo, int bosses, int stones)
    {
        using GameDriver game = OnEventsTab().StartEvent(GameEventType.Boss);
        InfinityBossPlayData mode = ApplicationController.Instance.GetGameplayData<InfinityBossPlayData>()!;
        for (int k = 1; k <= 3; k++)
        {
            game.Step();
            EnemyBoss boss = Assert.IsType<EnemyBoss>(Assert.Single(EnemyManager.allEnemies));
            // The k-th boss takes its health from the formula at 20, 40 and 60.
            Assert.Equal(Maths.CeilToInt(49 * GameFormulaSetting.instance.GetEnemyHpBase(20 * k)), boss.maxHP);
            // A hit for the full health fells the boss, and the next step brings its successor.
            // The third is struck or spared according to the case.
            if (k < 3 || thirdFallsToo) boss.GetHit(boss.hp);
        }
        int before = game.Held(Currency.Type.MergeStone);

        // Giving up follows the last hit with no step between, so the third boss's stone must be
        // counted although the run ends at once. Three fallen bosses mean a fourth was reached:
        // (4, 3).
        BackToTheTab(game.GiveUpEvent());

        Assert.Equal((bosses, stones), (mode.bossCount, game.Held(Currency.Type.MergeStone) - before));
    }

    [Fact]
    public void Presses_while_the_run_starts_use_no_further_play()
    {
        using GameDriver game = OnEventsTab();
        UI_GameEvent page = game.Find<UI_GameEvent>();

        page.ecv_boss.playBtn.OnClick.Invoke();
        // Both play buttons are pressed again in each frame until the page changes. Only the first
        // press may use a play, leaving boss 1 and enemy 2, and the boss run must be the one that
        // starts.
        for (; game.Page == Event; game.Step())
        {
            page.ecv_boss.playBtn.OnClick.Invoke();
            page.ecv_enemy.playBtn.OnClick.Invoke();
        }

        Assert.Equal((1, 2), (Plays(game, GameEventType.Boss), Plays(game, GameEventType.Enemy)));
        Assert.IsType<InfinityBossPlayData>(ApplicationController.Instance.GetGamePlayController().GetGamePlayData());
    }

    [Fact]
    public void Plays_run_out_and_come_back_the_next_day()
    {
        using GameDriver game = OnEventsTab();
        // The place is noted while plays are left, so the same spot can be tapped later whatever
        // state the button is in.
        Vector2 play = game.PlaceOf(game.Wait(1f).Find<UI_GameEvent>().ecv_boss.playBtn.Transform);
        for (int run = 0; run < 2; run++) BackToTheTab(game.StartEvent(GameEventType.Boss).GiveUpEvent());

        game.Wait(1f).Tap(play).Wait(2f);
        Assert.Equal(Event, game.Page);
        Assert.True(game.Shows("Plays left: 0") && game.Shows("New plays tomorrow!"));
        // A restart on the same day must not hand out new plays.
        Assert.Equal(0, Plays(game.Restart().ReachLobby(), GameEventType.Boss));

        // Midnight passes during a run of the other event.
        game.StartEvent(GameEventType.Enemy).JumpClock(TimeSpan.FromDays(1));
        game.GiveUpEvent().Tap("Ok").Tap("AdContinue").WaitForPage(DailyLogin).WaitUntilCalm();
        // The login page is left by code, since its Close button waits for the gifts to be
        // claimed.
        Overlays.Leave(DailyLogin);
        game.ReachLobby().Wait(1f);
        // All three cards must be back at two plays, including the one whose run was under way at
        // midnight.
        Assert.Equal(3, game.Texts.Count(text => text == "Plays left: 2"));
        Assert.True(game.CanPress("BossCard/Play"));
    }

    [Fact]
    public void An_empty_board_keeps_the_play_and_the_tower_card_opens_the_ladder()
    {
        using GameDriver game = OnEventsTab();
        game.Tap("TowerCard/Play").WaitForPage(EndlessTower).ReachLobby();
        // Moving the units into the bag leaves the board empty, so the run is refused before a
        // play is taken. The tower count shows that opening the ladder costs none either.
        MergeController.instance.MoveAllToBag();

        game.Tap("EnemyCard/Play").WaitForText("No Turrets");

        Assert.Equal((2, 2), (Plays(game, GameEventType.Enemy), Plays(game, GameEventType.EndlessTower)));
    }
}
