/*
 * Checks the talent page, where coins buy a level for a talent picked by a roulette. The tests tap
 * the upgrade button and compare the total level and the coins, as the page may neither give an
 * unpaid level nor take coins for nothing. Player experience sets how many levels may be bought,
 * so tests that need more than one give some first.
 */
using Turretry.Playtest;
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public class TalentPageTests
{
    [Fact]
    public void The_first_level_is_free_the_next_is_paid_once_and_none_comes_unpaid()
    {
        using GameDriver game = GameDriver.InLobby(27).Give(Player_EXP, 5000);
        // With no coins at all, the first upgrade can only succeed if it is free, and the second
        // tap must fail.
        CurrencySystem.instance[Coin].Reset();
        game.Tap("TalentsTab").WaitForPage("Talent").Tap("Upgrade").Tap("Upgrade").Wait(2f);
        Assert.Equal(1, game.Save.GetTalentTotalLevel());

        // The button still shows a price that was covered when it was drawn.
        int price = game.Find<UI_TalentPage>().GetUpgradePrice();
        game.Give(Coin, price).Find<UI_TalentPage>().Refresh();
        // One coin goes after the button was drawn, so the price has to be checked again at the
        // tap.
        CurrencySystem.instance.ConsumeCurrency(Coin, 1);
        game.Tap("Upgrade").WaitForText("Get more").Tap("GenericPopup/Back");
        Assert.Equal((1, price - 1), (game.Save.GetTalentTotalLevel(), game.Coins));

        game.Give(Coin, 1).Tap("Upgrade").Wait(2f);
        Assert.Equal((2, 0), (game.Save.GetTalentTotalLevel(), game.Coins));
    }

    [Fact]
    public void Leaving_during_the_roulette_keeps_the_level_for_battle_and_the_cap_stops_the_next()
    {
        using GameDriver game = GameDriver.InLobby(27).Give(Coin, 50_000);
        game.Tap("TalentsTab").WaitForPage("Talent").Tap("Upgrade").Tap("HomeTab").WaitForPage("Menu");
        // The last value of the enum is left out, as it is not a talent; exactly one of the others
        // may have an effect.
        Assert.Single(Enum.GetValues<TalentType>()[..^1], type => TalentSystem.GetCachedTalentEffectValue(type) > 0);

        // No experience was given here, so one level is the cap, although the coins would pay for
        // more.
        game.Tap("TalentsTab").WaitForPage("Talent").WaitForText("MAX").Tap("Upgrade").WaitForPage("GenericPopup");
        Assert.Equal(1, game.Save.GetTalentTotalLevel());
    }

    [Fact]
    public void Once_every_talent_stands_at_its_highest_level_the_page_says_so_and_takes_no_coins()
    {
        using GameDriver game = GameDriver.InLobby(27).Give(Player_EXP, 5000).Give(Coin, 500_000);
        TalentSystem talents = TalentSystem.instance;
        // With a highest level of 1 for each of the six talents, six upgrades fill the page, and
        // the roulette may not pick one twice.
        talents.talentData = [.. talents.talentData.Select(data => data with { maxLevel = 1 })];
        game.Tap("TalentsTab").WaitForPage("Talent");
        for (int level = 1; level <= 6; level++)
            game.Tap("Upgrade").WaitUntil(() => game.Save.GetTalentTotalLevel() == level, what: "the talent").Wait(2f);
        Assert.All(Enum.GetValues<TalentType>()[..^1], type => Assert.Equal(1, game.Save.GetTalentLevel(type)));

        int coins = game.Coins;
        game.WaitForText("MAX").Tap("Upgrade").WaitForPage("GenericPopup");
        Assert.Equal((6, coins, false), (game.Save.GetTalentTotalLevel(), game.Coins, TalentSystem.GetNotifyState()));
    }
}
