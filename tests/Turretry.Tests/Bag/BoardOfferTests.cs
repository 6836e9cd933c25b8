/*
 * Covers what the merge board offers besides merging: the mystery box, turrets for watched ads,
 * and rocks that become mines. Tests tap through the pages with the game driver, then compare
 * currency, board and analytics with what was due. Daily limits are tested by restarting the game
 * or moving its clock, since the counts have to outlast a session but not the day.
 */
namespace Turretry.Tests;

public sealed class BoardOfferTests
{
    [Fact]
    public void Every_mystery_box_gives_its_free_prize_and_five_a_day_give_the_ads()
    {
        using GameDriver game = GameDriver.InLobby(9);
        AdBoxPrizes prizes = AdBoxPrizes.Load();

        // Boxes 1 to 5 offer an ad, box 6 does not, and box 7 follows a day later and offers one
        // again. The prize index is the box number modulo 5, so box 5 reads entry 0 and box 6
        // starts over at entry 1.
        for (int box = 1; box <= 7; box++)
        {
            (CurrencyUsageData free, CurrencyUsageData ad) = (prizes.freeReward_Queue[box % 5], prizes.adReward_Queue[box % 5]);
            int before = game.Held(free.type);
            bool adOffered = box != 6;
            game.OpenAdBox().WaitUntilCalm().Wait(0.4f);
            // Ok stays shut until the free prize has been claimed.
            Assert.Equal((adOffered, false), (game.CanPress("WatchAd"), game.CanPress("Ok")));

            if (adOffered) WatchAd(game).Tap("RewardPage_List/Claim").WaitUntilGone("RewardPage_List");
            // The second tap on Claim must give nothing, which the sum below would reveal.
            game.Tap("Claim").Tap("Claim").Wait(0.4f);
            Assert.False(game.CanPress("WatchAd"));
            game.Tap("Ok").WaitUntilGone("AdBonusReward").Step(2);

            // The ad's amount is added to the free prize's currency, so this relies on both
            // entries of an index having the same type.
            Assert.Equal(before + free.amount + (adOffered ? ad.amount : 0), game.Held(free.type));
            Assert.EndsWith(adOffered ? "WatchAds" : "ReachLimit",
                game.Analytics.Events.Last(line => line.StartsWith("BonusBox")));
            Assert.False(MergeController.instance.adBonusBox.Owner.ActiveSelf);

            // The first three boxes come in one sitting, so that the page is shown again after it was used.
            if (box < 3) game.Wait(181f).OpenBag().Tap("Back").WaitForPage("Menu").Wait(0.5f);
            else game.Restart(box == 6 ? TimeSpan.FromDays(1) : TimeSpan.FromSeconds(181)).ReachLobby();
        }
    }

    [Fact]
    public void Quitting_after_the_free_prize_does_not_bring_the_box_back()
    {
        using GameDriver game = GameDriver.InLobby(9);
        game.OpenAdBox().Tap("Claim").Restart().ReachLobby();
        Assert.False(MergeController.instance.adBonusBox.Owner.ActiveSelf);
    }

    [Fact]
    public void A_player_short_of_coins_gets_three_turrets_a_day_for_ads_watched_to_their_end()
    {
        using GameDriver game = BagGame.Start("001:1x13", "");
        // Coins are brought to exactly 0 against a price of 200, so Buy1 has to lead to the ad
        // offer.
        game.Give(Currency.Type.Coin, -game.Coins).Save.currentMergableCost = 200;

        // AdClose leaves the ad early: still 13 units and still three offers.
        game.Tap("Buy1").Tap("WatchAd").Tap("AdClose").WaitUntilGone("AdTransition").Tap("Close").ReachLobby();
        Assert.Equal((13, 3), (game.Board.Length, UI_TurretPopup.remainTime));

        // Thirteen units leave room for two on the board, so the third turret of level 3 goes to
        // the bag.
        for (int ad = 0; ad < 3; ad++) WatchAd(game.Tap("Buy1")).WaitForPage("RewardPage_Turret").ReachLobby();
        Assert.Equal((2, 3), (game.Board.Count(unit => unit.level == 3), Assert.Single(game.Bag).level));
        Assert.True(game.Save.currentMergableCost > 200);

        // A restart on the same day does not renew the offers, so a popup comes instead. After the
        // jump of twelve hours GetSupply can be pressed.
        game.Restart().ReachLobby().Tap("Buy1").WaitForPage("GenericPopup").ReachLobby();
        game.JumpClock(TimeSpan.FromHours(12)).Wait(0.2f).Tap("Buy1").Tap("GetSupply").WaitForPage("Shop");
        Assert.EndsWith("Normal_Then_GoToSupply", game.Analytics.Events.Last(line => line.StartsWith("TurretPopupBonus")));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. The first mine needs level 10 and costs nothing,
    /// the third needs level 60 and 2000 coins. Too low a level is answered by a bubble, too few
    /// coins by a popup, and neither takes any coins.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 500, "MessageBubble", 500)]
    [InlineData(10, 0, 500, null, 500)]
    [InlineData(59, 2, 2000, "MessageBubble", 2000)]
    [InlineData(60, 2, 1999, "GenericPopup", 1999)]
    [InlineData(60, 2, 2000, null, 0)]
    public void A_rock_becomes_a_mine_once_level_and_coins_allow(int level, int mines, int coins, string? refusal, int coinsLeft)
    {
        using GameDriver game = GameDriver.InLobby(level);
        // Mines opened beforehand use the ids from 1 upwards, which leaves generator 7 a rock.
        for (int id = 1; id <= mines; id++) game.Save.UnlockGemGenerator(id);
        game.Give(Currency.Type.Coin, coins - game.Coins).OpenGenerator(7).Tap("Mine");

        if (refusal is null) game.Tap("Mine").WaitUntilGone("GemGeneratorInfo");
        else game.WaitForPage(refusal);
        if (refusal == "MessageBubble")
        {
            // The hint stands under the button that it explains.
            Rect button = game.Find<UI_GemGeneratorPage>().mineBtn.Owner.RectTransform.WorldRect;
            // World y grows upwards, so the bubble's top edge has to be smaller than the button's
            // bottom edge.
            Assert.True(game.Wait(0.1f).Find<UI_MessageBubble>().bubbleObject.WorldRect.Max.Y < button.Y);
        }

        Assert.Equal((mines + (refusal is null ? 1 : 0), coinsLeft), (game.Save.GetMiningGemGeneratorCount(), game.Coins));
    }

    [Fact]
    public void A_rock_unlocked_while_the_board_shows_no_generator_still_becomes_a_mine()
    {
        using GameDriver game = GameDriver.InLobby(10);
        GemGeneratorData rock = game.Save.GetGemGeneratorStatus().First(generator => generator.id == 7);
        // The rock is fetched from the save first. Emptying the board's list then leaves the
        // unlocking with no generator on show to update.
        MergeController.instance.CleanGemGenerator();

        UI_GemGeneratorPage.ShowGemGeneratorInfo(rock);
        game.WaitForPage("GemGeneratorInfo").Tap("Mine").Tap("Mine").WaitUntilGone("GemGeneratorInfo");

        Assert.Equal(1, game.Save.GetMiningGemGeneratorCount());
        Assert.Empty(MergeController.instance.allGeneratorList);
    }

    [Fact]
    public void The_board_is_deaf_under_the_leaderboard()
    {
        using GameDriver game = BagGame.Start("001:1x2", "");
        GameServiceManager.ShowLeaderBoardUI();

        // Two equal neighbours would merge into 001:2 if the board noticed this drag.
        game.WaitForText("Best Ranks").DragUnit(new(0, 0), new(1, 0));

        Assert.Equal("001:1x2", game.BoardText());
    }

    /// <summary>
    /// Watches to the end through AdContinue, which earns the prize, in contrast to AdClose.
    /// </summary>
    static GameDriver WatchAd(GameDriver game) => game.Tap("WatchAd").Tap("AdContinue").WaitUntilGone("AdTransition");
}
