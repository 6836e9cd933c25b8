/*
 * Tests the prize wheel from the weighted draw up to the pages that hand out its prizes. AtWheel
 * opens the page with a given number of tickets, and Rig then puts all the weight on one slot so
 * that the outcome is known. The page must be open before Rig is called, since Rig changes the
 * data held by that page. Prizes are checked both in the purse and on the gem bar, which may show
 * an older amount while the wheel turns.
 */
using static Turretry.Currency.Type;
using static Turretry.PlexaneNames.ViewPages;

namespace Turretry.Tests;

public sealed class WheelTests
{
    /// <summary>
    /// The weights 1, 1 and 2 split the rolls at 1, 2 and 4, and a roll on a border belongs to the
    /// slot below it. Roll 0 skips empty slots at the front, a roll just past the total falls to
    /// the last slot with weight, and with no weights at all the last slot is taken.
    /// </summary>
    [Theory]
    [InlineData("1 1 0 0 0 0 0 2", 1f, 0)]
    [InlineData("1 1 0 0 0 0 0 2", 1.01f, 1)]
    [InlineData("1 1 0 0 0 0 0 2", 2.01f, 7)]
    [InlineData("0 0 3 0 1 0 0 0", 0f, 2)]
    [InlineData("0 0 3 0 1 0 0 0", 4.001f, 4)]
    [InlineData("0 0 0 0 0 0 0 0", 0f, 7)]
    public void A_slot_without_weight_is_never_drawn_while_another_has_one(string weights, float roll, int slot) =>
        Assert.Equal(slot,
            WheelSetting.SlotOfRoll([.. weights.Split(' ').Select(w => new SpinRewardData(new(), int.Parse(w)))], roll));

    [Fact]
    public void The_wheel_stops_on_the_slot_that_it_pays()
    {
        using GameDriver game = AtWheel(tickets: 8);
        UI_SpinPage page = game.Find<UI_SpinPage>();
        string weeksUnit = game.Save.GetLastSpinPromoteTurretID();
        for (int slot = 0; slot < 8; slot++)
        {
            Rig(game, slot);
            InGameRewardData prize = page.spinRewardDatas[slot].reward;
            // Reads the balance afresh at each call, so the same count serves before and after the
            // spin; a turret prize counts units of this type and level on the board.
            int Owned() => prize.isTurretPrize
                ? game.Board.Count(unit => unit.typeKey == weeksUnit && unit.level == prize.turretLevel)
                : game.Held(prize.currencyUsageData.type);
            int before = Owned();
            string shownOn = prize.isTurretPrize ? RewardPage_Turret : RewardPage_List;

            game.Tap("Spin1").WaitForPage(shownOn);

            // The slot that has stopped at the top is the one with the greatest Y.
            Assert.Same(page.inGameRewardItems[slot], page.inGameRewardItems.MaxBy(view => view.Transform.Position.Y));
            game.Tap("Claim").WaitUntilGone(shownOn);
            Assert.Equal(before + (prize.isTurretPrize ? 1 : prize.currencyUsageData.amount), Owned());
        }
        Assert.Equal(0, game.Held(SpinToken));
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void A_paid_run_keeps_all_five_prizes_however_it_ends(string ending)
    {
        using GameDriver game = Rig(AtWheel(tickets: 6), slot: 2);
        // The second tap must not start another run. One run takes 5 of the 6 tickets and leaves
        // the one used at the end.
        game.Tap("Spin5").Tap("Spin5").Wait(0.5f);
        // The bar must not give the prizes away while the wheel still turns.
        Assert.Equal("50", GemsOnTheBar(game));
        Assert.False(game.CanPress("Back"));

        // Restarting in the middle of the run leaves no page to claim from, so the prizes have to
        // be in the save already.
        if (ending == "quit") game.Restart().ReachMenu();
        else
        {
            game.Tap(ending == "skip" ? "Skip" : "GemPlus").WaitForPage(RewardPage, seconds: 1f).Wait(0.3f);
            Assert.Equal(5, game.Find<RewardStage>().reward_item_root.Transform.ChildCount);
            game.Tap("Claim").WaitUntilCalm();
            Assert.Equal(ending == "skip" ? Menu : Shop, game.Page);
        }

        // Five prizes of 100 gems on top of the starting 50.
        Assert.Equal((1, 550, "550"), (game.Held(SpinToken), game.Held(Gem), GemsOnTheBar(game)));
        if (ending != "skip") game.Tap("HomeTab").Tap("Spin");
        // A new spin must run its course: after 1.5 s no reward page may have opened, neither its
        // own nor one left from the run before.
        game.Tap("Spin1").Wait(1.5f);
        Assert.Equal([SpinPage], game.Overlays);
    }

    [Fact]
    public void Without_enough_tickets_gems_pay_after_a_question()
    {
        using GameDriver game = Rig(AtWheel(tickets: 3), slot: 7);
        Assert.Contains("New turret on 2026-03-08", game.Texts);

        // Three tickets do not cover five spins. Backing out and cancelling must both leave the
        // money as it was.
        game.Tap("Spin5").WaitForText("Gems").Tap("GenericPopup/Back").WaitUntilCalm();
        game.Give(Gem, 500).Tap("Spin5").Tap("Cancel").WaitUntilCalm();
        Assert.Equal((550, 100), (game.Held(Gem), game.Held(Coin)));

        game.Tap("Spin5").Tap("Confirm").WaitForPage(RewardPage, seconds: 14f);
        // The gems pay for the whole run, 540 of 550, and the three tickets stay. Five prizes of
        // 2000 coins join the starting 100.
        Assert.Equal((10, 10100, 3), (game.Held(Gem), game.Held(Coin), game.Held(SpinToken)));
        Assert.Single(game.Analytics.Events, "SpinWheel SpinTime=5");
    }

    [Fact]
    public void The_odds_give_each_prize_one_line_under_its_short_name()
    {
        using GameDriver game = AtWheel(tickets: 0);
        game.Tap("Info").Wait(0.5f);

        TextLayout odds = game.Find<UI_MessageBubble>().messageText.Layout;
        Assert.Contains("Coin Scrolls x3 : ", odds.PlainText);
        // One heading and one line for each slot; a name too long for its line would wrap and
        // raise the count.
        Assert.Equal(1 + game.Find<UI_SpinPage>().spinRewardDatas.Length, odds.LineCount);
    }

    static GameDriver AtWheel(int tickets) =>
        GameDriver.InLobby(level: 27).Give(SpinToken, tickets).Tap("Spin").WaitForPage(SpinPage);

    /// <summary>
    /// Copies each slot's data with a new weight, so the rewards themselves stay as they were.
    /// </summary>
    static GameDriver Rig(GameDriver game, int slot)
    {
        UI_SpinPage page = game.Find<UI_SpinPage>();
        page.spinRewardDatas = [.. page.spinRewardDatas.Select((data, i) => data with { weight = i == slot ? 1f : 0f })];
        return game;
    }

    static string GemsOnTheBar(GameDriver game) => game.Find<UI_CurrencyBar>().counterText_Gem.Owner.Require<Label>().Text;
}
