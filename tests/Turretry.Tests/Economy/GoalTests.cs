/*
 * Checks how goals pay out and when they start again, working on the live achievement system and
 * game save through their static instances. Each test first opens a RulesWorld, pushes progress in
 * by type, claims on the goal itself or through its list, and then reads the goal lists and the
 * currency held. Time is driven by MoveClock for a game left open and by Restart for one that was
 * closed. CheckAchievement belongs between two claims on the same stepped goal.
 */
using static Turretry.AchievementSystem;

namespace Turretry.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Looks the goal up afresh on each call, so no test keeps one across a restart. Single fails
    /// the test if the id is missing or stands in both lists.
    /// </summary>
    static Achievement Quest(string id) => AllQuests.Single(goal => goal.Id == id);

    static IEnumerable<Achievement> AllQuests => [.. instance.GetDailyAchievements(), .. instance.GetAlreadyDailyAchievements()];

    /// <summary>
    /// Completes and claims the duel quest for the current day, by either claim path. The date
    /// check comes first so that the progress counts for the new day if the date has moved. One
    /// claim is worth 20 daily points.
    /// </summary>
    static void FinishDuelQuest(bool throughTheList)
    {
        GameSaveManager.Instance.CheckQuestDate();
        instance.UpdateAchievement(AchievementType.PvP_Battle, 3);
        Assert.NotNull(throughTheList
            ? instance.GetAchievementReward("PvP_Battle", AchievementResetType.Daily)
            : Quest("PvP_Battle").Reward());
    }

    [Fact]
    public void Steps_are_cumulative_and_each_pays_once_across_a_restart()
    {
        using var game = new RulesWorld();
        Assert.Null(Quest("Battle").Reward());

        // Nine battles cover the first two steps. The first claim pays 10 and the repeat nothing;
        // after the restart and CheckAchievement the same nine pay 20 more, giving 30.
        instance.UpdateAchievement(AchievementType.Battle, 9);
        Assert.Equal(10, Quest("Battle").Reward()?.amount);
        Assert.Null(Quest("Battle").Reward());
        game.Restart();
        instance.CheckAchievement();
        Assert.Equal(20, Quest("Battle").Reward()?.amount);
        instance.CheckAchievement();

        Assert.False(instance.IsAchievementDailyWaitForReward);
        Assert.Equal(30, game.Held(Currency.Type.DailyQuestPoint));
    }

    [Fact]
    public void Claiming_all_pays_one_step_of_each_waiting_goal_of_that_list()
    {
        using var game = new RulesWorld();
        instance.UpdateAchievement(AchievementType.Battle, 10);
        instance.UpdateAchievement(AchievementType.Lobby_AdBox, 2, AchievementProgressUpdateType.OverrideForce);
        // The lower value must not replace the forced 2, which the claimed goal still shows below.
        instance.UpdateAchievement(AchievementType.Lobby_AdBox, 1, AchievementProgressUpdateType.OverrideIfGreater);

        Assert.Equal([10, 15], instance.TryGetAllReward(AchievementResetType.Daily, null).Select(prize => prize.amount));

        Assert.Equal(2, Assert.Single(instance.GetAlreadyDailyAchievements()).progressValue);
        // Battle paid just its first step, so its 10 battles still leave a further step waiting.
        Assert.True(instance.IsAchievementWaitForReward);
        Assert.Null(instance.GetAchievementReward("Lobby_AdBox", AchievementResetType.Daily));
    }

    [Theory]
    [InlineData(-8, "on the page")]
    [InlineData(9, "on the page")]
    [InlineData(-8, "through the list")]
    [InlineData(9, "before a restart")]
    public void Midnight_restarts_completed_quests_in_a_game_left_open(int zone, string claimed)
    {
        using var game = new RulesWorld(zone);
        FinishDuelQuest(claimed == "through the list");
        instance.UpdateAchievement(AchievementType.MergeTurret, 4);
        if (claimed == "before a restart") game.Restart();

        // Twelve hours less a second stays within the day and one more second ends it, so the
        // clock starts at local noon in both zones.
        game.MoveClock(hours: 12, seconds: -1);
        Assert.False(game.Save.CheckQuestDate());
        instance.StartAchievements();
        Assert.True(Quest("PvP_Battle").IsFullComplete);

        game.MoveClock(seconds: 1);
        Assert.True(game.Save.CheckQuestDate());
        Assert.Equal(5, instance.GetDailyAchievements().Count);
        Assert.Empty(instance.GetAlreadyDailyAchievements());
        // The completed quest goes back to 0, while the unfinished one keeps its 4.
        Assert.Equal((0, 4), (Quest("PvP_Battle").progressValue, Quest("MergeTurret").progressValue));
        FinishDuelQuest(throughTheList: false);
        // 20 and not 40: the points of the day before went with the reset.
        Assert.Equal(20, game.Held(Currency.Type.DailyQuestPoint));
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(9)]
    public void A_clock_set_back_in_a_game_left_open_restarts_the_quests_with_their_points(int zone)
    {
        using var game = new RulesWorld(zone);
        FinishDuelQuest(throughTheList: false);
        instance.UpdateAchievement(AchievementType.MergeTurret, 4);

        // With the game open, a date that moves backwards also counts as a new day, whereas a
        // restart three days back, tested below, resets nothing.
        game.MoveClock(days: -1);
        Assert.True(game.Save.CheckQuestDate());

        Assert.Equal((0, 0, 4), (game.Held(Currency.Type.DailyQuestPoint),
            Quest("PvP_Battle").progressValue, Quest("MergeTurret").progressValue));
        Assert.Equal(5, instance.GetDailyAchievements().Count);
        FinishDuelQuest(throughTheList: true);
        Assert.Equal(20, game.Held(Currency.Type.DailyQuestPoint));
    }

    /// <summary>
    /// Counted from noon, 0.4 days ends at 21:36 the same day and 0.6 days at 02:24 the next. Seven
    /// days leave the weekly list alone; eight restart it.
    /// </summary>
    [Theory]
    [InlineData(-3, false, false)]
    [InlineData(0.4, false, false)]
    [InlineData(0.6, true, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void Time_away_restarts_the_lists_that_are_due(double days, bool daily, bool weekly)
    {
        using var game = new RulesWorld(utcOffset: -8);
        FinishDuelQuest(throughTheList: true);
        instance.UpdateAchievement(AchievementType.PvP_Battle, 100);
        instance.achievementWeeklyStatus.RewardAchievement("Weekly_PvP_Battle");
        // The lifetime goal needs two claims to reach the finished list, with CheckAchievement
        // moving it to its next step in between.
        for (int step = 0; step < 2; step++)
        {
            instance.GetAchievementReward("Total_PvP_Battle", AchievementResetType.Achievement);
            instance.CheckAchievement();
        }

        game.Restart(days);

        Assert.Equal(daily, instance.GetAlreadyDailyAchievements().Count == 0);
        Assert.Equal(weekly, instance.GetAlreadyWeeklyAchievements().Count == 0);
        Assert.Single(instance.GetAlreadyAchievements());
    }
}
