/*
 * Plays the game roughly and looks for broken state afterwards. Monkey presses on for minutes of
 * play, or turns home in the middle of a transition, and gathers the faults it meets; Killer cuts
 * a game short over a real folder and judges the save left there. The last test feeds Ledger pairs
 * of hand-made stores, to show that a sound change passes and a broken one is named.
 */
namespace Turretry.Tests;

public class AbuseTests
{
    const string Coins = "__entity.Currency.Coin.amount", Experience = "__entity.Currency.Player_EXP.amount";
    const string Bag = "__entity.GameSaveManager.__single.bagJSON_Data";

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(35)]
    [InlineData(100)]
    public void Random_play_breaks_nothing(int level)
    {
        using var monkey = new Monkey(new GameOptions { Seed = level }, level);

        monkey.Play(TimeSpan.FromMinutes(8));

        Assert.Empty(monkey.Faults);
        Assert.True(monkey.PagesSeen.Count >= 8);
    }

    [Fact]
    public void A_trip_home_begun_under_the_curtain_of_a_run_sits_the_run_out()
    {
        using var monkey = new Monkey(new GameOptions(), level: 12);
        monkey.Game.Tap("Battle").Step();
        // One step after the tap the transition is still running; without this check the trip home
        // could pass without ever meeting the curtain.
        Assert.False(monkey.Game.IsCalm);

        monkey.GoHome();

        Assert.Empty(monkey.Faults);
        Assert.Equal("Menu", monkey.Game.Page);
    }

    [Fact]
    public void Killing_the_game_leaves_a_whole_save()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("turretry-");
        try
        {
            var killer = new Killer(new GameOptions { DataDir = folder.FullName }, level: 35);
            // One killer and one folder serve all four kills, so a later kill starts from what the
            // earlier ones left on disk.
            for (int kill = 0; kill < 4; kill++) Assert.Null(killer.KillOnce());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The two tests above are worth only as much as the ledger's eye.
    // A prize in the coins that paid for it leaves fewer coins, and is no loss when the game told of granting it.
    [Theory]
    [InlineData(40, 2, 1, false, null)]
    [InlineData(40, 0, 0, false, "nothing to show")]
    [InlineData(40, 0, 0, true, null)]
    [InlineData(100, 0, 1, false, "from nothing")]
    [InlineData(-5, 2, 1, true, "stands at -5")]
    public void The_ledger_tells_a_whole_purchase_from_half_of_one(int coins, int experience, int units, bool coinsGranted,
        string? fault)
    {
        var before = new Ledger(Store(100, 0, 0));
        HashSet<Currency.Type> granted = coinsGranted ? [Currency.Type.Coin] : [];

        // SingleOrDefault throws on a second fault, so a row passes only if its change breaks one
        // rule at most.
        string? found = new Ledger(Store(coins, experience, units)).FaultsSince(before, granted).SingleOrDefault();

        if (fault is null) Assert.Null(found);
        else Assert.Contains(fault, found);

        static Dictionary<string, object> Store(int coins, int experience, int units) => new()
        {
            [Coins] = coins,
            [Experience] = experience,
            [Bag] = SaveJson.Write(new[] { new BagItemData("001", 2, units, MergeableTier.Common) }),
        };
    }
}
