/*
 * Claims level prizes on the hero road and in the growth funds, checking balances, notification
 * dots and what stays claimed. The shared driver begins in the lobby, and a test then sets the
 * player level it needs with ReachPlayerLevel before opening a page.
 */
using static Turretry.Currency.Type;
using static Turretry.UI_Notify;

namespace Turretry.Tests;

public sealed class LevelPrizeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no claim carries over from one case to
    /// the next.
    /// </summary>
    readonly GameDriver game = GameDriver.InLobby(27);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_road_pays_each_reached_prize_once_in_any_order()
    {
        (int coins, int gems) = (game.Coins, game.Held(Gem));
        game.ReachPlayerLevel(2).OpenHeroRoad();

        // Level 2 pays its 10 gems once despite the repeated taps, and level 3 is not reached, so
        // no spin token comes. Level 1 still waits and keeps the dot on.
        game.Tap("Level2/Claim").Tap("Level2/Claim").Wait(0.3f).Tap("Level2/Prize").Tap("Level3/Prize");
        Assert.Equal((coins, gems + 10, 0), (game.Coins, game.Held(Gem), game.Held(SpinToken)));
        Assert.True(game.HasDot(NotifyType.Menu_HeroRoad));

        game.Tap("Level1/Prize").Tap("Back").Restart().ReachLobby().OpenHeroRoad();
        Assert.Equal((coins + 300, gems + 10), (game.Coins, game.Held(Gem)));
        Assert.False(game.CanPress("Claim"));
        Assert.False(game.HasDot(NotifyType.Menu_HeroRoad));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(12, 12)]
    public void The_road_opens_on_the_highest_waiting_prize_or_else_the_highest_reached(int unclaimed, int shown)
    {
        game.ReachPlayerLevel(30).Then(save =>
        {
            // With 12, levels 12 and 12 / 4 = 3 stay unclaimed and the road must open on 12. With
            // 0, nothing is left out of the claims, so it opens on 30.
            foreach (int level in Enumerable.Range(1, 30).Except([unclaimed, unclaimed / 4]))
                save.SetHeroRoadStatusClaimed(level);
        });

        Assert.True(game.OpenHeroRoad().CanPress($"Level{shown}/Prize"));
    }

    [Fact]
    public void A_fund_pays_only_its_holder_and_leaves_the_other_funds_alone()
    {
        game.ReachPlayerLevel(4).Give(Gem, 400).OpenFunds().Tap("CoinTab");
        (int coins, int gems) = (game.Coins, game.Held(Gem));
        game.Wait(0.6f).Tap("Level2/Prize").WaitForText("Unlock this fund");
        Assert.Equal(coins, game.Coins);
        Assert.False(game.HasDot(NotifyType.GrowthFund));

        game.Tap("GrowthFund/Buy").Tap("Confirm").TakePrizesOver(PlexaneNames.ViewPages.GrowthFund);
        Assert.True(game.HasDot(NotifyType.GrowthFund_Coin));
        // Levels 2 and 4 pay 10,000 coins in total. The second tap on level 2 adds nothing, and
        // level 6 is above the player's level 4.
        game.ClaimLevelPrize(2).Tap("Level2/Prize").ClaimLevelPrize(4).Tap("Level6/Prize").WaitForText("player level 6");
        Assert.Equal((coins + 10_000, gems - 400), (game.Coins, game.Held(Gem)));
        Assert.False(game.HasDot(NotifyType.GrowthFund));

        game.Tap("GemTab").Wait(0.6f);
        Assert.True(game.CanPress("GrowthFund/Buy"));
        Assert.False(game.CanPress("Claim"));
        Assert.Empty(game.Save.GetGrowthFundStatus(VIPType.GrowthFund_Gem));
    }
}
