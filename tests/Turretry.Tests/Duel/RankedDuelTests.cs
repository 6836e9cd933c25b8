/*
 * Plays ranked duels from the tab to the result page and back, watching rank, crowns and the plays
 * left today. Tests that need a certain rank, streak or board write it into the save through
 * OnDuelTab before the lobby opens. The rank is saved by the time the result page is up, but the
 * crowns arrive only with its OK button, so the tests check the two at different moments.
 */
using Turretry.Playtest;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public sealed class RankedDuelTests
{
    static GameDriver OnDuelTab(Action<GameSaveManager>? prepare = null) => GameDriver.InLobby(27, prepare).OpenDuelTab();

    [Fact]
    public void A_duel_fought_out_meets_the_rival_on_the_display_and_a_win_pays_three_crowns_once()
    {
        using GameDriver game = OnDuelTab();
        Assert.True(game.Shows("Plays left: 20"));

        // Tapped twice to show that a hasty second tap neither starts nor costs another duel.
        game.Tap("Duel").Tap("Duel").AwaitRival().Wait(1f);
        int rivalPoints = LineUps.GetBattlePoint(game.RivalUnits);
        Assert.InRange(rivalPoints, 70, 110);
        Assert.Equal($"{rivalPoints}", game.Find<UI_PvPGame>().rivalInfo.battlePointText.Text);

        game.WaitForPage(PvP_Result_Success).Wait(1f);
        // The rank has already moved, while the crowns still wait for OK.
        Assert.Equal((110, 0), (game.Save.pvp_beta_rank, game.Held(Currency.Type.PvP_Crown)));
        game.Tap("Ok").Tap("Ok").ReachLobby();

        Assert.Equal((PvP, 3, 110), (game.Page, game.Held(Currency.Type.PvP_Crown), game.Save.pvp_beta_rank));
        Assert.True(game.Shows("Plays left: 19"));
        // The tab shows rank on a scale of its own: a saved 110 reads as 16.
        Assert.Equal("16", game.Find<UI_PVP>().playerBattleRankPoint.Text);
        Assert.Equal(1, AchievementSystem.instance.achievementDailyStatus.GetAchievement("PvP_Battle")!.progressValue);
    }

    /// <summary>
    /// A stored streak of 2 makes this win the third, which lifts the gain from +6 to +17 and adds
    /// the streak line. A loss shows no streak line even after four wins, and pays one crown
    /// instead of three.
    /// </summary>
    [Theory]
    [InlineData(true, 70, 0, "+6", "", 3)]
    [InlineData(true, 70, 2, "+17", "Win streak x3", 3)]
    [InlineData(false, 70, 0, "-0", "", 1)]
    [InlineData(false, 73, 0, "0", "", 1)]
    [InlineData(false, 700, 4, "-6", "", 1)]
    public void The_result_tells_the_change_of_rank(bool win, int rank, int streak, string change, string streakLine, int crowns)
    {
        using GameDriver game = OnDuelTab(save => (save.pvp_beta_rank, save.pvp_delta_ratio_index) = (rank, streak));

        UI_PvpResultPage page = game.Tap("Duel").FinishDuel(win).Find<UI_PvpResultPage>();

        Assert.Equal((change, streakLine), (page.rankText.textComponent.Text, page.pvpRatioText.textComponent.Text));
        // Each crown has a cell of its own, so the number of cells equals the pay.
        Assert.Equal(crowns, game.All<UI_RewardItem>().Count);
        Assert.Equal(crowns, game.Tap("Ok").Held(Currency.Type.PvP_Crown));
    }

    [Fact]
    public void The_plays_run_out_and_come_back_the_next_day()
    {
        using GameDriver game = OnDuelTab(save =>
        {
            // The result is dropped; the call is made for its effect on today's count, ahead of
            // the line that sets it to 2.
            save.PvP_GetRemainTimeToday();
            save.pvp_RemainTimeToday = 2;
        });
        game.Tap("Duel").FinishDuel(win: false).TakeResult();

        // The second result must wait for its own OK.
        game.Tap("Duel").FinishDuel(win: true).Wait(3f);
        Assert.Equal(PvPGame, game.Page);
        // Both plays are used up, so the third tap brings only a message and stays on the tab.
        game.TakeResult().Tap("Duel").WaitForText("Come back tomorrow").WaitUntilGone(MessageBubble);
        Assert.Equal(PvP, game.Page);

        // The clock moves while the game runs, and leaving and reopening the tab is enough to
        // bring the plays back.
        game.JumpClock(TimeSpan.FromDays(1)).Tap("HomeTab").WaitForPage(Menu).OpenDuelTab();
        Assert.True(game.Shows("Plays left: 20"));
        game.Tap("Duel").WaitForPage(PvPGame);
    }

    [Fact]
    public void The_tab_follows_a_merge_on_its_board_and_opens_the_leaderboard()
    {
        using GameDriver game = OnDuelTab(save => save.SaveMergeStatus([new("001", 1, 1, 2), new("001", 1, 3, 2)]));
        UI_PVP tab = game.Find<UI_PVP>();

        // Drops one level 1 unit on its twin, leaving a single unit of level 2 on the board.
        game.DragUnit(new(1, 2), new(3, 2)).Wait(1f);

        Assert.Equal($"{LineUps.GetBattlePoint(new MergableStatusData("001", 2, 0, 0))}", tab.playerBattlePointText.Text);
        game.ReachLobby().Tap("Ranks").Wait(0.5f).Tap("Leaderboard/Ok");
    }

    /// <summary>
    /// The refusal comes as a popup before any play is taken, so all 20 remain.
    /// </summary>
    [Fact]
    public void An_empty_board_cannot_duel_and_keeps_its_plays()
    {
        using GameDriver game = OnDuelTab(DuelPages.EmptyBoard);
        UI_PVP tab = game.Find<UI_PVP>();
        Assert.Equal((tab.defaultIcon, "0"), (tab.playerImg.Sprite, tab.playerBattlePointText.Text));

        game.Tap("Duel").WaitForPage(GenericPopup);

        Assert.Equal((PvP, 20), (game.Page, game.Save.PvP_GetRemainTimeToday()));
    }
}
