/*
 * Plays the daily login page in a running game, through claims, restarts and the dot that
 * announces a gift. The first test walks the seven days in one save, moving the clock on a day at
 * each restart, so each round depends on the claims before it. The other two start from a save
 * prepared for the case and open the page from the menu.
 */
namespace Turretry.Tests;

public class DailyLoginTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Seven_days_greet_the_player_and_each_pays_once()
    {
        using GameDriver game = GameDriver.InLobby(12);
        Assert.False(HasDot(game));
        for (int day = 1; day <= 7; day++)
        {
            game.Restart(Day).WaitForPage("DailyLogin");
            Assert.True(HasDot(game));
            Assert.False(game.CanPress("Close"));
            DailyLoginSetting gifts = DailyLoginSetting.Load();
            // The rewards array counts from zero, so day 3 reads rewards[2], while day 7 pays the
            // whole sevenDay_rewards list at once.
            CurrencyUsageData[] prizes = day < 7 ? [gifts.rewards[day - 1]] : gifts.sevenDay_rewards;
            // The spread runs the query here, before the claim. Left lazy, it would read the
            // balances after payment and add the prize a second time.
            int[] expected = [.. prizes.Select(prize => game.Held(prize.type) + prize.amount)];

            // The doubled tap must still lead to one claim. A further tap on the claimed day below
            // brings up its text, and the balances compared after the restart would show a second
            // payment.
            game.Tap($"Day{day}").Tap($"Day{day}").WaitForPage("RewardPage_List").Tap("Claim").WaitUntilGone("RewardPage_List");
            game.Tap($"Day{day}").WaitForText($"gift of day {day}").Tap("Close").WaitUntilGone("DailyLogin");
            Assert.False(HasDot(game));

            // This restart stays on the same day, so the page must not greet again, and the
            // balances compared next come from the save.
            game.Restart().WaitForPage("Menu").Wait(1f);
            Assert.Empty(game.Overlays);
            Assert.Equal(expected, prizes.Select(prize => game.Held(prize.type)));
        }
        Assert.Empty(game.Restart(Day).WaitForPage("Menu").Wait(1f).Overlays);
    }

    [Fact]
    public void A_later_day_only_explains_itself_and_the_way_out_waits_for_every_claim()
    {
        using GameDriver game = GameDriver.InLobby(12, save => save.currentDay = 2).Tap("Daily");
        // Index 2 is the third day, which is still ahead while currentDay is 2.
        Currency.Type dayThree = DailyLoginSetting.Load().rewards[2].type;
        int held = game.Held(dayThree);

        game.Tap("Day3").WaitForText("gift of day 3").WaitUntilGone("MessageBubble");
        Assert.Equal(held, game.Held(dayThree));

        // Day 2 is claimed first on purpose: day 1 is still open, so Close must stay shut until it
        // is claimed as well.
        game.Tap("Day2").WaitForPage("RewardPage_List").Tap("Claim").WaitUntilGone("RewardPage_List").Wait(0.5f);
        Assert.False(game.CanPress("Close"));
        game.Tap("Day1").WaitForPage("RewardPage_List").Tap("Claim").Tap("Close").WaitUntilGone("DailyLogin");
    }

    [Fact]
    public void A_claimed_last_day_is_checked_over_every_one_of_its_prizes()
    {
        using GameDriver game = GameDriver.InLobby(12, save =>
        {
            save.currentDay = DailyLoginSetting.LastDay + 1;
            for (int day = 1; day <= DailyLoginSetting.LastDay; day++) save.SetDailyLoginStatusClaimed(day);
        }).Tap("Daily").Wait(0.5f);

        SceneObject lastDay = game.Find<UI_DailyLogin>().sevenDayItem.Owner;
        Vector2[] checks = [.. lastDay.GetAllInChildren<Image>()
            .Where(image => image.Sprite == Icons.Check).Select(image => image.Owner.RectTransform.WorldRect.Center)];
        List<RewardCellView> prizes = lastDay.GetAllInChildren<RewardCellView>();

        // The count comes first because Assert.All would pass on an empty list.
        Assert.Equal(DailyLoginSetting.Load().sevenDay_rewards.Length, prizes.Count);
        // Exactly one check's centre must lie inside each prize's rectangle, so a missing check
        // fails as well as two on one prize.
        Assert.All(prizes, prize => Assert.Single(checks, check => prize.Owner.RectTransform.WorldRect.Contains(check)));
    }

    static bool HasDot(GameDriver game) => game.Find<DailyLoginDot>().Transform.GetChild(0).Owner.IsActive;
}
