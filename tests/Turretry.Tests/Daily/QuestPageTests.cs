/*
 * Checks the order of the daily quest rows and the chests that quest points open. Progress is fed
 * straight into the achievement system or given as points, then the page is opened and claims are
 * tapped as a player would. Rows are compared by their place on the screen, so the layout is
 * tested and not just a list behind it.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public sealed class QuestPageTests
{
    [Fact]
    public void Quests_that_wait_come_first_and_finished_ones_last()
    {
        using GameDriver game = GameDriver.InLobby(level: 27);
        AchievementSystem.instance.UpdateAchievement(AchievementType.MergeTurret, 7);
        AchievementSystem.instance.UpdateAchievement(AchievementType.PvP_Battle, 3);
        // Seven merges show as 5/5 because the count stops at the goal, yet the surplus stays and
        // shows as 7/15 after the claim.
        game.Tap("Quests").WaitForText("Merge turrets (5/5)");
        Assert.Equal("MergeTurret PvP_Battle Battle Lobby_AdBox GetIdleRewardCoin", Rows(game));

        game.Tap("PvP_Battle/Claim").Wait(0.5f).Tap("MergeTurret/Claim").WaitForText("Merge turrets (7/15)");

        // The finished duel quest drops to the end, while the merge quest has a further goal and
        // returns among those in progress.
        Assert.Equal("Battle MergeTurret Lobby_AdBox GetIdleRewardCoin PvP_Battle", Rows(game));
        Assert.Equal(30, game.Held(DailyQuestPoint));
        Assert.False(game.Wait(0.5f).CanPress("Claim"));
    }

    [Fact]
    public void A_chest_tells_its_prize_until_it_is_reached_and_pays_once()
    {
        using GameDriver game = GameDriver.InLobby(level: 27).Tap("Quests").Tap("Close").WaitUntilCalm();
        // With 59 points the first chest is reached and the second is not, so tapping the second
        // only names its prize.
        game.Give(DailyQuestPoint, 59).Tap("Quests").Tap("Chest2").WaitForText("Spin Tickets");

        game.Tap("Chest1").Tap("Chest1").Tap("Claim").WaitUntilGone(RewardPage_List).Tap("Chest1").WaitForText("Claimed");

        Assert.Equal((1100, 0), (game.Held(Coin), game.Held(SpinToken)));
        // 59 + 71 makes 130 points, but the text stops at 100.
        game.Tap("Close").WaitUntilCalm().Give(DailyQuestPoint, 71).Tap("Quests").WaitForPage(DailyQuest);
        Assert.Equal("100", game.Find<UI_QuestPage>().dailyQuestPointText.Text);
    }

    /// <summary>
    /// A greater Y is higher on the screen, so descending order reads the rows from top to bottom.
    /// </summary>
    static string Rows(GameDriver game) => string.Join(' ',
        game.Step().All<UI_QuestItem>().OrderByDescending(row => row.Transform.Position.Y).Select(row => row.Name));
}
