/*
 * Plays the idle reward pages through the lobby's own buttons and checks what reaches the purse
 * and the save. Gems and coins each have a claim time stamp, and the seconds since that stamp are
 * what a claim turns into pay. The tests move either the stamps or the clock, tap through the
 * pages, then compare balances that start at 50 gems and 100 coins. The daily bonus has its own
 * page and count, and can be paid for with gems.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

// At level 27 an hour brings 5 gems and 219 coins.
public sealed class IdleRewardTests
{
    /// <summary>
    /// In 995 s a gem every 720 s gives 1 and leaves 275 s. Talent level 5 shortens that to 600 s
    /// and leaves 395 s. Ten hours count as six, so 6 x 5 = 30 gems and 6 x 219 = 1314 coins, with
    /// nothing kept.
    /// </summary>
    [Theory]
    [InlineData(995, 0, 1, 60, 275, 9)]
    [InlineData(995, 5, 1, 63, 395, 9)]
    [InlineData(36000, 0, 30, 1314, 0, 0)]
    public void A_claim_pays_whole_units_of_at_most_six_hours_and_keeps_the_rest_gathering(
        int away, int talentLevel, int gems, int coins, int gemSecondsKept, int coinSecondsKept)
    {
        using GameDriver game = GameDriver.InLobby(level: 27, _ => PlayerPrefsProvider.SetInt("TalentData_Idle", talentLevel));
        game.Tap("Idle").WaitForPage(IdleRewardPage);
        int now = GlobalTimer.CurrentTimeStamp, start = game.Save.lastIdleRewardClaimTimeStamp_Coin;
        // Adding this difference puts the stamp exactly the wanted number of seconds before now.
        game.Save.AddIdleRewardLastTimestamp(now - start - away, now - start - away);
        Assert.Equal(away > 21600, game.Wait(1.05f).Shows("Full!"));

        game.Tap("Collect").Tap("Collect").WaitUntilGone(IdleRewardPage);

        Assert.Equal((50 + gems, 100 + coins), (game.Held(Gem), game.Held(Coin)));
        // The clock runs on after now was read, so a stamp set at the claim itself may lie up to
        // two seconds past it.
        Assert.InRange(now - game.Save.lastIdleRewardClaimTimeStamp_Gem, gemSecondsKept - 2, gemSecondsKept);
        Assert.InRange(now - game.Save.lastIdleRewardClaimTimeStamp_Coin, coinSecondsKept - 2, coinSecondsKept);
    }

    [Fact]
    public void A_clock_set_back_gathers_nothing_and_takes_nothing()
    {
        using GameDriver game = GameDriver.InLobby(level: 27);
        game.Restart(TimeSpan.FromHours(-8)).ReachMenu().Tap("Idle").WaitForText("Collecting for 0h 0m 0s");

        // Called directly, because the page offers no button to press in this state.
        game.Find<UI_IdleRewardPage>().ClaimReward();

        Assert.False(game.WaitUntilCalm().CanPress("Collect"));
        Assert.Equal([IdleRewardPage], game.Overlays);
        // Eight hours back and nine forward leave one hour gathered, which pays only if the early
        // claim left the stamps alone.
        game.Restart(TimeSpan.FromHours(9)).ReachMenu().Tap("Idle").Tap("Collect");
        Assert.Equal((55, 319), (game.Held(Gem), game.Held(Coin)));
    }

    [Fact]
    public void The_bonus_is_paid_once_a_day_and_a_second_try_costs_nothing()
    {
        using GameDriver game = GameDriver.InLobby(level: 27).Give(Gem, 50);
        game.Tap("Idle").Tap("Bonus").Tap("ForAd").Tap("AdClose").WaitUntilGone("AdTransition");
        Assert.Equal(100, game.Held(Coin));

        game.Tap("ForGems").Tap("Claim").Wait(1.3f);
        Assert.False(game.CanPress("Bonus"));

        // The button that leads there lingers for up to a second after the claim.
        Overlays.Show(IdleRewardBonusClaim);
        game.WaitForPage(IdleRewardBonusClaim).WaitForText("Left today: 0");
        UI_IdleRewardBonusClaim page = game.Find<UI_IdleRewardBonusClaim>();
        // Invoking the handlers goes past the check that a button can be pressed, so the page
        // itself must refuse.
        page.currenyClaimBtn.OnClick.Invoke();
        page.adClaimBtn.OnClick.Invoke();
        page.ClaimReward();
        Assert.Equal([IdleRewardPage, IdleRewardBonusClaim], game.Wait(1f).Overlays);
        // One bonus took 40 of the 100 gems and paid 2000 coins; the ad closed early paid nothing.
        Assert.Equal((60, 2100), (game.Held(Gem), game.Held(Coin)));
    }

    [Fact]
    public void Too_few_gems_buy_no_bonus()
    {
        using GameDriver game = GameDriver.InLobby(level: 27);
        // Leaves 39 gems, one short of the price.
        CurrencySystem.instance.ConsumeCurrency(Gem, 11);

        game.Tap("Idle").Tap("Bonus").Tap("ForGems").WaitForPage(GenericPopup);

        Assert.Equal((39, 100, 1), (game.Held(Gem), game.Held(Coin), UI_IdleRewardBonusClaim.remainTime));
    }
}
