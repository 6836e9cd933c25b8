/*
 * Buys units from the lobby and follows the effects on coins, board, bag and buttons. Each test
 * starts at a level with the price, coins or board set so that one purchase crosses the limit in
 * question: the top price, an empty purse, a full board or the amount that lights the button.
 */
namespace Turretry.Tests;

public class BuyButtonTests
{
    const Currency.Type Coin = Currency.Type.Coin;

    [Fact]
    public void The_top_price_offers_the_upgrade_which_opens_the_next_button()
    {
        using var game = GameDriver.InLobby(8, save => save.currentMergableCost = 1450);
        // This tops the purse up to exactly 5050: 1450 for the unit, 2000 for the upgrade and 1600
        // for the next unit. The balance then goes 3600, 1600, 0.
        game.Give(Coin, 1450 + 2000 + 1600 - game.Coins);
        Assert.False(game.CanPress("Buy2"));

        game.Tap("Buy1").Wait(0.5f).ReachLobby();
        Assert.True(game.Shows("UPGRADE"));
        game.Tap("Buy2").Wait(0.5f);
        Assert.Equal((2, 1600, 4), (game.Save.GetMergeControllerLevel(), game.Coins, game.Board.Length));
        Assert.False(game.Shows("UPGRADE"));

        game.Tap("Buy2").Wait(0.5f).ReachLobby();
        Assert.Equal(0, game.Coins);
        Assert.Single(game.Board, unit => unit.level == 2);
        Assert.True(game.Shows("5/15"));
    }

    [Fact]
    public void A_tap_without_the_coins_warns_but_not_right_after_a_purchase()
    {
        using var game = GameDriver.InLobby(5);
        foreach (MergableData kind in MergableDataTable.instance.GetAllMergableData())
            MergeController.instance.SetMergableHintShowed(kind.typeKey);

        // The first tap spends the last coins, so the second one cannot pay. It must stay silent,
        // as it may belong to the same burst of taps; the tap after the wait does warn.
        game.Tap("Buy1").Tap("Buy1").Wait(0.6f);
        Assert.Empty(game.Overlays);

        game.Tap("Buy1").WaitForText("You don't have enough");
        Assert.Equal((0, 4), (game.Coins, game.Board.Length));
    }

    [Fact]
    public void A_unit_bought_onto_a_full_board_goes_into_the_bag_and_brings_out_its_button()
    {
        // Fifteen units fill five columns and three rows: i % 5 is the column and i / 5 the row,
        // so unit 7 stands at (2, 1).
        using var game = GameDriver.InLobby(4,
            save => save.SaveMergeStatus(
                [.. Enumerable.Range(0, 15).Select(i => new MergableStatusData("001", 1, i % 5, i / 5))]));
        Assert.False(game.CanPress("Bag"));

        game.Tap("Buy1");
        // The icon flying to the bag lives briefly, so it is looked for before any waiting.
        Assert.Contains(game.All<UI_BagItemTrailUse>(), icon => icon.IsActiveAndEnabled);
        game.Wait(1f).ReachLobby();

        Assert.Equal(15, game.Board.Length);
        Assert.True(game.CanPress("Bag"));
        Assert.Equal("1", UI_BagBtn.instance!.numberText.Text);
    }

    [Fact]
    public void Coins_that_arrive_light_the_button_up_at_once()
    {
        using var game = GameDriver.InLobby(8, save => save.currentMergableCost = 500);
        SceneObject veil = game.Find<UI_BuyTurretButtonGroup>().btn_lv1.notEnoughFilter;
        Assert.True(veil.ActiveSelf);

        game.Give(Coin, 400);

        Assert.False(veil.ActiveSelf);
    }
}
