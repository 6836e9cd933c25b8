/*
 * Tests the battle pass page through the player's taps: claiming, buying the premium track,
 * skipping a level and crossing into a new season. Each test starts in the lobby of its own game
 * and sets the pass level through the driver. It then compares coins, gems and units with the
 * amounts held before, and looks at the notice dots and the buttons that can be pressed. Double
 * taps and restarts are there to show that a prize is not paid twice.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;
using static Turretry.UI_Notify.NotifyType;

namespace Turretry.Tests;

public sealed class BattlePassPageTests : IDisposable
{
    // The driver starts on a Wednesday at noon; the season ends with that Saturday.
    static readonly TimeSpan ToNextSeason = TimeSpan.FromDays(4);

    readonly GameDriver game = GameDriver.InLobby(27);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prize_is_paid_once_and_only_when_reached_and_unlocked()
    {
        // Amounts are read after the gift of gems, so the later sums cover only what the page pays
        // and takes.
        game.ReachPassLevel(1).Give(Gem, 500).OpenPass();
        (int coins, int gems) = (game.Coins, game.Held(Gem));
        Assert.True(game.HasDot(PvP_BattlePass));

        game.Tap("Level1/Free/Claim").Tap("Level1/Free/Claim").TakePrizesOver(BattlePass);
        game.Tap("Level1/Free/RewardCell").WaitForText("Claimed");
        game.Tap("Level1/Premium/RewardCell").WaitForText("Unlock Premium to claim");
        game.Tap("Level2/Free/RewardCell").Wait(0.5f);
        // Only the free prize of level 1 has paid. The second tap on Claim, the locked premium
        // cell and level 2, not yet reached, have added nothing.
        Assert.Equal((coins + 500, gems), (game.Coins, game.Held(Gem)));
        Assert.False(game.HasDot(PvP_BattlePass));

        game.Buy(BattlePass).TakePrizesOver(BattlePass);
        Assert.True(game.HasDot(PvP_BattlePass));
        Assert.False(game.CanPress("BattlePass/Buy"));
        game.ClaimPassPrize(1, premium: true).Restart().ReachLobby();
        // The premium track costs 500 gems and 50 have come back. Checking after the restart shows
        // that the amounts and the claims were saved.
        Assert.Equal((coins + 500, gems - 500 + 50), (game.Coins, game.Held(Gem)));
        Assert.False(game.HasDot(PvP_BattlePass));
    }

    [Fact]
    public void It_opens_on_the_lowest_waiting_prize_and_gives_the_unit_that_the_season_shows()
    {
        // With the free prizes 1 to 14 marked as claimed, 15 is the lowest one waiting. Level 30
        // waits too, but lies out of view when the page opens there.
        game.ReachPassLevel(30).Then(save => Enumerable.Range(1, 14).ToList().ForEach(i => save.SetBattlePassClaimed(false, i)));
        game.OpenPass();
        Assert.True(game.CanPress("Level15/Free/Claim"));
        Assert.False(game.CanPress("Level30/Free/Claim"));
        Assert.False(game.Find<UI_BattlePass>().rewardItems[0].frontier.ActiveSelf);

        // The rewards are counted from 0, so index 14 is the prize of level 15.
        InGameRewardData prize = BattlePassSystem.instance.GetNormalRewards()[14];
        int before = game.Owned(prize.turretID, prize.turretLevel);
        game.ClaimPassPrize(15);
        Assert.Equal(before + 1, game.Owned(prize.turretID, prize.turretLevel));
    }

    [Theory]
    [InlineData(100, "Confirm", 8, 0)]
    [InlineData(100, "Cancel", 7, 100)]
    [InlineData(99, "Confirm", 7, 99)]
    public void A_skip_buys_one_level_for_its_price(int gems, string answer, int level, int gemsLeft)
    {
        // The gift is the difference to what is held, so the purse ends at exactly the row's
        // amount. The price is 100, which makes 99 the case that is just too poor.
        game.ReachPassLevel(7).Give(Gem, gems - game.Held(Gem)).OpenPass();

        game.Tap("Level7/Skip").Tap(answer).Wait(1f);

        Assert.Equal((level, gemsLeft), (game.Save.battlePassLevel, game.Held(Gem)));
        // The items run from the highest level down to the first, so level 8 is the eighth from
        // the end.
        Assert.True(game.Find<UI_BattlePass>().rewardItems[^level].frontier.ActiveSelf);
        // A player one gem short is left with the popup open, while a paid skip or a refusal
        // closes it.
        Assert.Equal(gems < 100, game.Overlays.Contains(GenericPopup));
    }

    [Theory]
    [InlineData("Level1/Free/Claim", null)]
    [InlineData("Level1/Skip", null)]
    [InlineData("Confirm", "Level1/Skip")]
    public void A_page_left_open_over_the_season_s_end_pays_and_charges_nothing(string tap, string? tapBefore)
    {
        game.ReachPassLevel(1).OpenPass();
        (int coins, int gems) = (game.Coins, game.Held(Gem));
        // In the row with Confirm the popup is opened in the old season and answered in the new
        // one.
        if (tapBefore is not null) game.Tap(tapBefore).WaitForPage(GenericPopup);

        game.JumpClock(ToNextSeason).Tap(tap).Wait(1f);

        // The pass is back at level 0: the tap neither claimed the old prize nor bought a level
        // for the new season.
        Assert.Equal((coins, gems, 0), (game.Coins, game.Held(Gem), game.Save.battlePassLevel));
        Assert.Empty(game.Save.GetBattlePassClaimStatus());
        Assert.Equal([BattlePass], game.Overlays);
        Assert.True(game.Shows("Days left: 14"));
        Assert.False(game.CanPress("Claim"));
    }

    [Fact]
    public void A_new_season_puts_the_dot_out_and_keeps_a_premium_track_bought_in_the_shop()
    {
        // Two levels and a premium track are left unclaimed in the old season, so a dot that
        // survived the change would show.
        game.ReachPassLevel(2).Then(_ => VIPSystem.OnPuchaseVIP(VIPType.BattlePass)).Give(Gem, 500).Restart(ToNextSeason);
        Assert.False(game.ReachLobby().HasDot(PvP_BattlePass));

        game.OpenShop().Buy(BattlePass).TakePrizes().ReachPassLevel(1).OpenPass();

        // The track was bought before level 1 was reached. Its prize must open all the same, and
        // the old season's level 2 must not come back.
        Assert.True(game.CanPress("Level1/Premium/Claim"));
        Assert.False(game.CanPress("Level2/Free/Claim"));
    }
}
