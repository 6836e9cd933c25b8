/*
 * Covers how money is added, spent, announced and stored by the currency system. A fresh world
 * starts with 100 coins and 50 gems, and the expected amounts build on that. Accepted changes
 * reach listeners and analytics, while refused ones leave only an error in the log. Restarting the
 * world shows what the disk kept.
 */
using static Turretry.Currency.Type;

namespace Turretry.Tests;

public sealed class CurrencyTests : IDisposable
{
    readonly RulesWorld game = new();

    static CurrencySystem Money => CurrencySystem.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_are_announced_reported_and_kept_over_the_starting_amounts()
    {
        List<string> heard = [];
        Money[Coin].OnCurrencyChange += delta => heard.Add($"coin {delta}");
        // Reads the balance inside the handler, which shows that the amount has changed before
        // anyone is told.
        Money.OnCurrencyChange += () => heard.Add($"all {game.Held(Coin)}");

        Money.AddCurrency(Coin, 20, "Quest");
        Assert.True(Money.ConsumeCurrency(Coin, 120, "Store"));

        Assert.Equal(["coin 20", "all 120", "coin -120", "all 0"], heard);
        Assert.Equal(
            [
                "earn_virtual_currency virtual_currency_name=Coin value=20 Source=Quest",
                "spend_virtual_currency item_name=Store virtual_currency_name=Coin value=120",
            ],
            game.Events);
        game.Restart();
        // A stored 0 must be told apart from no entry, or the restart would hand out the starting
        // 100 coins again.
        Assert.Equal(0, game.Disk.Entries["__entity.Currency.Coin.amount"]);
        Assert.Equal((0, 50), (game.Held(Coin), game.Held(Gem)));
    }

    /// <summary>
    /// Three refusals: a negative gain, a price one coin above the 100 held, and a negative price.
    /// Each writes one error.
    /// </summary>
    [Fact]
    public void A_refused_change_moves_no_money_and_is_not_reported()
    {
        Money.AddCurrency(Coin, -5);
        Assert.False(Money.ConsumeCurrency(Coin, 101));
        Assert.False(Money.ConsumeCurrency(Coin, -5));

        Assert.Equal(100, game.Held(Coin));
        Assert.Empty(game.Events);
        Assert.Equal(3, game.Log.Messages(LogLevel.Error).Count());
    }

    [Fact]
    public void An_amount_stops_at_the_largest_int_and_only_the_real_gain_is_reported()
    {
        Money.AddCurrency(Coin, int.MaxValue);

        Assert.Equal(int.MaxValue, game.Held(Coin));
        // The purse already held 100, so that much of the gift is lost and not reported.
        Assert.Contains($"value={int.MaxValue - 100} ", game.Events.Single());
    }

    /// <summary>
    /// Each 60 is checked against the full 100 coins, so the list passes although it adds up to
    /// 120. Paying takes the first 60, refuses the second with 40 left, and takes 37 gems, as 25 x
    /// 1.5 = 37.5 is rounded down.
    /// </summary>
    [Fact]
    public void Entries_of_a_list_stand_alone_in_checking_and_in_paying()
    {
        CurrencyUsageData[] price = [new(Coin, 60), new(Coin, 60), new CurrencyUsageData(Gem, 25) * 1.5f];
        Assert.True(Money.VerifyCurrencyEnough(price));
        Assert.False(Money.VerifyCurrencyEnough([.. price, new(Gem, 51)]));

        Money.BatchConsumeCurrency(price);

        Assert.Equal((40, 13), (game.Held(Coin), game.Held(Gem)));
    }

    /// <summary>
    /// The debt is written while the game is closed, so the next start has to deal with it on
    /// loading.
    /// </summary>
    [Fact]
    public void A_stored_debt_counts_as_nothing_and_the_store_is_kept_aside()
    {
        game.Restart(whileClosed: () => game.Disk.Entries["__entity.Currency.Gem.amount"] = -7);

        Assert.Equal(0, game.Held(Gem));
        Assert.NotNull(game.Disk.KeptAside);
    }
}
