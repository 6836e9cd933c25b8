/*
 * Follows one new player through a first sitting: a win, a purchase, a merge, fights up to a
 * defeat, a broken-off ad, a watched ad and a restart. The steps form one chain, as each amount is
 * reckoned from the one before. The save lies in a temporary folder of its own, so the restart
 * reads back what was really written to disk.
 */
namespace Turretry.Tests;

public sealed class FirstSittingTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("turretry-");

    /// <summary>
    /// The test's own `using` has closed the game by the time xUnit calls this, so the folder is no
    /// longer in use.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_new_player_wins_buys_merges_loses_watches_ads_and_finds_it_all_kept()
    {
        using var game = GameDriver.Start(new GameOptions { DataDir = data.FullName }).WaitForPage("Menu");
        Assert.False(game.CanPress("Buy1"));

        game.StartFight().Steer(_ => 0f).AwaitResult();
        Assert.True(game.Shows("Level 1 cleared"));
        int prize = 2 * ShownPrize(game); // A new player holds scrolls.
        game.TakeResult();
        // The first win leaves 100 + prize coins, and the first turret costs 100, so exactly the
        // prize remains after buying.
        Assert.Equal((2, 100 + prize), (game.Level, game.Coins));

        Assert.True(game.Shows("Buy a turret!"));
        game.Tap("Buy1").Wait(0.5f).ReachLobby();
        Assert.Equal((4, prize), (game.Board.Length, game.Coins));
        Assert.False(game.Shows("Buy a turret!"));

        game.DragUnit(new(1, 1), new(3, 1)).Wait(0.5f).ReachLobby();
        Assert.Equal(3, game.Board.Length);
        Assert.Contains(game.Board, unit => unit is { typeKey: "001", level: 2, x: 3, y: 1 });

        // Buying nothing more and driving into the thickest wall, the player cannot get past the first boss.
        while (game.StartFight().Steer(Lanes.Hardest).AwaitResult().Overlays is ["Result_Success"] && game.Level <= 10)
            game.TakeResult();
        // The loop also ends on a win that takes the player past level 10, and this line turns
        // that outcome into a failure.
        Assert.Equal(["Result_Failed"], game.Overlays);
        (int level, int coins) = (game.Level, game.Coins);
        // The cells are taken to show equal amounts, so the first cell's amount times their number
        // is the whole prize.
        int shown = game.All<UI_RewardItem>().Count(cell => cell.IsActiveAndEnabled) * ShownPrize(game);
        Assert.True(shown > 0);

        // Closing the ad early must pay nothing and leave the result open, so that the bonus can
        // be tried again.
        game.Tap("Bonus").Tap("AdClose").WaitUntilGone("AdTransition");
        Assert.Equal(coins, game.Coins);
        Assert.Equal(["Result_Failed"], game.Overlays);

        game.Tap("Bonus").Tap("AdContinue").ReachLobby();
        Assert.Equal((level, coins + 3 * shown), (game.Level, game.Coins));

        MergableStatusData[] board = game.Board;
        int price = game.Save.currentMergableCost;
        game.Restart().WaitForPage("Menu").WaitUntilCalm();
        Assert.Equal((level, coins + 3 * shown, price), (game.Level, game.Coins, game.Save.currentMergableCost));
        Assert.Equal(board, game.Board);
        Assert.Equal(3, MergeController.instance.fieldPlayer.GetAllMergableCount());
        Assert.Empty(game.Overlays);
    }

    /// <summary>
    /// Removes the thousands separators before parsing, so "1,250" becomes 1250.
    /// </summary>
    static int ShownPrize(GameDriver game) =>
        int.Parse(game.All<UI_RewardItem>().First(cell => cell.IsActiveAndEnabled).view.Amount.Text.Replace(",", ""));
}
