/*
 * Follows the bundle offer that pops up after a defeat or in place of an ad, and makes sure that
 * no way out of it leaves the player stuck or unpaid. The tests lead a game up to the offer, then
 * decline it, buy it or go on to the shop, and look at the page where the lobby settles. Which
 * turn brings an offer depends on how many interstitial calls came before. The countdown text is
 * checked on its own.
 */
using Turretry.Playtest;
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public class OfferTests
{
    [Theory]
    [InlineData("declined", "Menu")]
    [InlineData("bought", "Menu")]
    [InlineData("sent to the shop", "Shop")]
    public void The_offer_after_a_defeat_always_lets_the_run_end(string how, string page)
    {
        using GameDriver game = GameDriver.InLobby(27, save => save.MarkFirstPurchaseRewarded());
        game.LoseLevel();
        game.TakeResultUpToOffer();

        if (how == "declined") game.Tap("NoThanks");
        else if (how == "bought") game.Give(Gem, 150).Buy("IAPPromote");
        else game.Buy("IAPPromote").Tap("Get more");

        Assert.Equal(page, game.ReachLobby().Wait(1f).Page);
        Assert.Equal(how == "bought" ? 3 : 0, game.Held(ChestSpecialToken));
        // Starting another battle proves that the last run was really closed, which the page name
        // alone would not show.
        game.Tap("HomeTab").ReachLobby().Tap("Battle").WaitForPage("Game");
    }

    [Fact]
    public void From_the_fifth_game_the_offer_takes_an_ads_turn_with_each_bundle_once()
    {
        using GameDriver game = GameDriver.InLobby(27);
        List<string> offered = [];
        for (int played = 1; played <= 8; played++)
        {
            // Five minutes are more than the pause required between ads, so each turn is due and
            // the count alone decides what appears.
            game.JumpClock(TimeSpan.FromMinutes(5));
            RoutineManager.Instance!.StartRoutine(AD_UX_Agent.ShowInterstitialTask());
            if (game.Overlays.Contains("IAPPromote")) offered.Add($"{played} {UI_IAPPromote.instance.buyableID}");
            game.ReachLobby();
        }
        Assert.Equal(["5 bundle_beginner_01", "6 bundle_daily_05"], offered);
    }

    [Fact]
    public void Going_to_the_shop_from_an_offer_above_a_result_pays_the_result_and_ends_the_run()
    {
        using GameDriver game = GameDriver.InLobby(27);
        // Four turns are used up here, so the one after the win is the fifth, the first that can
        // bring an offer.
        for (int played = 0; played < 4; played++)
        {
            RoutineManager.Instance!.StartRoutine(AD_UX_Agent.ShowInterstitialTask());
            game.ReachLobby();
        }
        // The left operand is read first, so these are the coins held before the win plus what the
        // win is to pay.
        int coins = game.Coins + game.WinLevel();

        game.JumpClock(TimeSpan.FromMinutes(5)).TakeResultUpToOffer().Buy("IAPPromote").Tap("Get more");

        Assert.Equal("Shop", game.ReachLobby().Wait(1f).Page);
        Assert.True(game.Coins >= coins);
    }

    /// <summary>
    /// Hours are not turned into days, a zero below a larger unit is kept, and a time already past
    /// reads 0s.
    /// </summary>
    [Theory]
    [InlineData(26 * 3600 + 184, "26h 3m 4s")]
    [InlineData(3600, "1h 0m 0s")]
    [InlineData(60, "1m 0s")]
    [InlineData(59, "59s")]
    [InlineData(-5, "0s")]
    public void The_countdown_drops_the_units_that_have_run_out(int secondsLeft, string text)
    {
        using var game = new RulesWorld();
        // An offer lasts two days from the stored time, so a start two days ago plus secondsLeft
        // ends in exactly that many seconds.
        game.Save.iapPromoteTime = GameSaveManager.DateTimeToString(WallClock.Now.AddDays(-2).AddSeconds(secondsLeft));
        Assert.Equal(text, UI_IAPPromote.GetRemainTimeText());
    }
}
