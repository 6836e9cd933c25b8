/*
 * Plays the game through its interface to check which prize pages greet a player in the lobby,
 * what a claim pays and that repeating it pays nothing. A test starts its own GameDriver at a
 * chosen level and chains steps on it, since the steps return the driver. Balances are read before
 * the claims and compared afterwards, so the tests depend on differences and not on starting
 * amounts.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;
using static Turretry.UI_Notify.NotifyType;

namespace Turretry.Tests;

public sealed class GreetingTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_hand_of_Midas_gives_once_a_day_and_nothing_after_its_last()
    {
        using GameDriver game = GameDriver.InLobby(12);
        int scrolls = game.Held(DoubleCoinScroll), gift = UI_HandOfMidas.reward.amount;
        game.Give(Gem, 300).OpenMidas().Buy("HandOfMidas_7_Day").TakePrizesOver(HandOfMidas).WaitForText("Days left: 7");
        Assert.True(game.HasDot(Store_HandOfMidas));

        // The claim is tapped a second time through its reward cell, yet only one gift may be
        // added.
        game.ClaimMidasGift().Tap("Gift/RewardCell");
        Assert.Equal(scrolls + gift, game.Held(DoubleCoinScroll));
        Assert.False(game.HasDot(Store_HandOfMidas));

        // Six of the seven days are gone, so one is left. The daily login page also opens on a new
        // day and is closed here.
        game.Restart(6 * Day).WaitForPage(HandOfMidas).Then(_ => Plexane.Overlays.Leave(DailyLogin)).WaitUntilGone(DailyLogin);
        Assert.True(game.Shows("Days left: 1"));
        // A seventh day ends the access: the claim adds nothing and the offer can be bought again.
        game.JumpClock(Day).ClaimMidasGift().Wait(0.6f);
        Assert.Equal(scrolls + gift, game.Held(DoubleCoinScroll));
        Assert.True(game.CanPress("HandOfMidas_1_Day/Buy"));
    }

    [Fact]
    public void A_month_card_greets_its_holder_until_the_day_s_gems_are_taken()
    {
        using GameDriver game = GameDriver.InLobby(8, save => save.RenewMonthCardExpireDate(VIPType.Month_S));
        int gems = game.Held(Gem);

        game.Restart().WaitForPage(MonthCard).ClaimMonthCard(VIPType.Month_S).Tap("Ok").WaitUntilGone(MonthCard);
        Assert.Empty(game.Restart().WaitForPage(Menu).WaitUntilCalm().Overlays);
        game.Restart(Day).WaitForPage(MonthCard).ClaimMonthCard(VIPType.Month_S);

        // Two claims on two different days add 80 together; the restart between them on the first
        // day offered none.
        Assert.Equal(gems + 80, game.Held(Gem));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    public void The_gift_greets_once_from_level_16(int level, bool greets)
    {
        using GameDriver game = GameDriver.InLobby(level);
        Assert.Equal(greets, UI_FirstPurchaseReward.IsFirstPurchaseRewardShowed);
        Assert.DoesNotContain(FirstPurchaseReward, game.Restart().WaitForPage(Menu).WaitUntilCalm().Overlays);
    }

    [Fact]
    public void The_gift_goes_once_to_a_buyer_and_its_page_always_has_a_way_out()
    {
        using GameDriver game = GameDriver.InLobby(12);
        Assert.False(game.OpenGift().CanPress("Claim"));
        Assert.True(game.Shows("Buy any bundle or privilege"));
        game.Tap("ToShop").WaitForPage(Shop).Give(Gem, 150).Buy("bundle_beginner_01").TakePrizes();

        // Going back to the home tab is enough to bring the page up after the purchase.
        game.Tap("HomeTab").WaitForPage(FirstPurchaseReward);
        Assert.True(game.Shows("Your purchase has earned this Legendary turret"));
        Assert.False(game.Shows("Buy any bundle or privilege"));
        game.Tap("Claim").Tap("Claim").WaitForPage(RewardPage_Turret);
        game.TakePrizes().Wait(0.5f);
        Assert.Equal(1, game.Owned("012", 5));
        Assert.False(game.CanPress("Gift"));

        // The page is forced open once its button has gone, to show that it can still be closed.
        game.Then(_ => Plexane.Overlays.Show(FirstPurchaseReward)).WaitForPage(FirstPurchaseReward).Wait(0.5f);
        Assert.False(game.CanPress("Claim"));
        game.Tap("Close").WaitUntilGone(FirstPurchaseReward);
    }
}
