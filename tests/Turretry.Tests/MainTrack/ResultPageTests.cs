/*
 * Checks what a result page pays: the plain prize, doubled by a scroll, tripled by the bonus, and
 * paid once whichever way the page is left. The tests note the coins before the fight, take the
 * earned amount from the driver and compare the balance after the return to the lobby. They first
 * reset the scrolls, since a scroll in hand would double the prize unasked.
 */
namespace Turretry.Tests;

public class ResultPageTests
{
    const Currency.Type Scroll = Currency.Type.DoubleCoinScroll;

    [Theory]
    [InlineData("Ok", false, 1)]
    [InlineData("Ok", true, 2)]
    [InlineData("Bonus", false, 3)]
    [InlineData("Bonus", true, 6)]
    public void A_result_is_paid_once_however_often_its_buttons_are_pressed(string button, bool hasScroll, int ratio)
    {
        using var game = GameDriver.InLobby(2);
        CurrencySystem.instance[Scroll].Reset();
        // Two are given and one must remain, which shows that a result uses up a single scroll.
        // With the bonus the factors multiply: 2 * 3 = 6.
        if (hasScroll) game.Give(Scroll, 2);
        // The declarations run from left to right, so the coins are read before the level is won.
        int before = game.Coins, earned = game.WinLevel();
        UI_ResultPage page = ShownPage(game);

        game.Tap(button);
        // Calling the handlers directly gets past whatever stops taps on a closing page. The first
        // press must settle the payment, so the bonus after Ok adds nothing.
        page.OnOKButton();
        page.OnBonusRewardButton();
        game.Tap(button).ReachLobby();

        Assert.True(earned > 0);
        Assert.Equal((before + ratio * earned, hasScroll ? 1 : 0), (game.Coins, game.Held(Scroll)));
    }

    [Fact]
    public void With_the_hand_of_midas_the_bonus_is_the_only_way_out_and_needs_no_ad()
    {
        using var game = GameDriver.InLobby(2, save => save.AddHandOfMidasAccessDate(TimeSpan.FromDays(1)));
        CurrencySystem.instance[Scroll].Reset();
        int before = game.Coins, earned = game.WinLevel();
        Assert.False(game.CanPress("Ok"));

        // The reward list has to open within two seconds and with no tap on an ad, and it still
        // pays three times the prize.
        game.Tap("Bonus").WaitForPage("RewardPage_List", seconds: 2f).WaitUntilGone("Result_Success");

        Assert.Equal(before + 3 * earned, game.Coins);
        Assert.Equal(3, game.All<UI_RewardItem>().Count(cell => cell.GetInParents<RewardStage>() is not null));
    }

    [Fact]
    public void A_result_that_something_else_closes_still_pays_and_lets_the_run_end()
    {
        using var game = GameDriver.InLobby(2);
        CurrencySystem.instance[Scroll].Reset();
        int before = game.Coins, earned = game.LoseLevel();

        // The overlays are closed from outside without a press on Ok, yet the plain prize must
        // arrive and the run must not hang.
        ViewController.Instance.TryLeaveAllOverlayPage();
        game.ReachLobby();

        Assert.Equal((2, before + earned), (game.Level, game.Coins));
    }

    [Fact]
    public void The_next_result_shows_none_of_the_last_ones_cells()
    {
        using var game = GameDriver.InLobby(2);
        CurrencySystem.instance[Scroll].Reset();
        // The single scroll is spent on this result, so the next page has one cell where this one
        // has two.
        game.Give(Scroll, 1).WinLevel();
        Assert.Equal(2, ShownPage(game).reward_item_root.Children.Length);
        Assert.True(game.Shows("A scroll doubles"));

        game.TakeResult().WinLevel();

        Assert.Equal(1, ShownPage(game).reward_item_root.Children.Length);
        Assert.False(game.Shows("A scroll doubles"));
    }

    /// <summary>
    /// Single throws if two result pages are active at once, so it also guards against one page
    /// left under another.
    /// </summary>
    static UI_ResultPage ShownPage(GameDriver game) => game.All<UI_ResultPage>().Single(page => page.IsActiveAndEnabled);
}
