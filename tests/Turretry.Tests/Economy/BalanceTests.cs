/*
 * Pins down the numbers of the economy: battle points, unit strength, prices, idle pay and the
 * odds of draws. Most cases call a formula with plain values and compare the result. The tests of
 * buy buttons and draws also depend on the save, which is why each test gets a world of its own.
 */
using static Turretry.GachaManager;

namespace Turretry.Tests;

public sealed class BalanceTests : IDisposable
{
    readonly RulesWorld game = new();

    static GameFormulaSetting Formulas => GameFormulaSetting.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values for 001 fit 10 x 1.55^(level - 1), rounded up: 15.5 gives 16, 24.03 gives 25 and
    /// 37.24 gives 38. From level 5 on, the unrounded value of level 4 is multiplied instead: 2 x
    /// 37.24 gives 75 and 3 x 37.24 gives 112.
    /// </summary>
    [Theory]
    [InlineData("001", 1, 10)]
    [InlineData("001", 2, 16)]
    [InlineData("001", 3, 25)]
    [InlineData("001", 4, 38)]
    [InlineData("001", 5, 75)]
    [InlineData("001", 6, 112)]
    [InlineData("014", 3, 49)]
    [InlineData("012", 1, 30)]
    public void Battle_points_grow_geometrically_to_level_four_and_linearly_after(string key, int level, int points) =>
        Assert.Equal(points, MergableDataTable.instance.GetBattlePoint(key, level));

    /// <summary>
    /// Level 2 brings one growth step of 1.55 and level 1 none, so the results are 37.2 and 120.
    /// </summary>
    [Fact]
    public void A_units_attack_and_health_carry_its_ratio_tier_and_level()
    {
        Assert.Equal(4 * 1.55f * 3 * 2, Formulas.GetMergableATK(MergableDataTable.instance.Require("014"), 2), 0.001f);
        Assert.Equal(16 * 3 * 2.5f, Formulas.GetMergableHP(MergableDataTable.instance.Require("007"), 1), 0.001f);
    }

    /// <summary>
    /// The steps here are 50, 100 and 400. Where the next price would grow too large it becomes the
    /// largest int, and it stays there.
    /// </summary>
    [Theory]
    [InlineData(1450, 1500)]
    [InlineData(1500, 1600)]
    [InlineData(4500, 4900)]
    [InlineData(60_000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void The_price_step_doubles_at_each_base_price_and_never_wraps(int price, int next) =>
        Assert.Equal(next, Formulas.GetNextTurretCost(price));

    /// <summary>
    /// At a price of 1600 the first button stops at its top of 1500 and the second appears with
    /// 1600. At 9000 all three show, but only the one right after the board's level can be
    /// unlocked.
    /// </summary>
    [Theory]
    [InlineData(1450, 1, "1450", 0)]
    [InlineData(1600, 1, "1500 1600", 2)]
    [InlineData(1600, 2, "1500 1600", 0)]
    [InlineData(9000, 1, "1500 3000 6000", 2)]
    [InlineData(9000, 2, "1500 3000 6000", 3)]
    [InlineData(9000, 3, "1500 3000 6000", 0)]
    public void A_buy_button_shows_once_the_one_before_is_at_its_top(int price, int boardLevel, string shown, int unlockable)
    {
        (game.Save.currentMergableCost, game.Save.mergeControllerLevel) = (price, boardLevel);

        Assert.Equal(shown,
            string.Join(' ', Enumerable.Range(1, 3).Where(Formulas.GetIsBuyTurretBtnVisible).Select(Formulas.GetTurretCost)));
        // Looks one button past the third, and throws if two could be unlocked at once; 0 means
        // none.
        Assert.Equal(unlockable, Enumerable.Range(1, 4).SingleOrDefault(Formulas.GetIsBuyTurretBtnUnlockable));
    }

    [Theory]
    [InlineData(1, 5, 50, "20.84%")]
    [InlineData(100, 10, 730, "72.11%")]
    [InlineData(300, 15, 2000, "96.61%")]
    public void Idle_pay_and_players_beaten_follow_the_level(int level, int gems, int coins, string beaten)
    {
        Assert.Equal([new(Currency.Type.Gem, gems), new(Currency.Type.Coin, coins)], Formulas.GetUnitIdleReward(level));
        Assert.Equal(beaten, Formulas.GetDefeatPlayerPercentage(level));
    }

    /// <summary>
    /// Asks for every kind once in enum order. After the restart no kind may count as a first draw,
    /// so the flags must have been saved.
    /// </summary>
    [Fact]
    public void The_fixed_first_draw_of_each_kind_comes_once_in_a_players_life()
    {
        Assert.Equal(
            ["003", "004", "014", "005", "020", "017"],
            Enum.GetValues<GachaType>().Select(kind => instance.GetGachaResult(kind).typeKey).ToArray());
        game.Restart();

        Assert.DoesNotContain(Enum.GetValues<GachaType>(), instance.GetIsFirstGacha);
    }

    /// <summary>
    /// A kind outside the table, such as 9, draws only the common tier.
    /// </summary>
    [Theory]
    [InlineData(GachaType.Battle_LV1, 90, 10, 0, 0)]
    [InlineData(GachaType.Battle_LV2, 80, 15, 5, 0)]
    [InlineData(GachaType.Battle_Max, 40, 40, 20, 0)]
    [InlineData(GachaType.Store_Chest_Speciel, 40, 40, 15, 5)]
    [InlineData(GachaType.Store_Chest_Rare, 0, 60, 30, 10)]
    [InlineData(GachaType.EPIC, 0, 0, 0, 100)]
    [InlineData((GachaType)9, 100, 0, 0, 0)]
    public void Draws_keep_their_odds(GachaType kind, params int[] percents)
    {
        MergeableTier[] drawn = [.. Enumerable.Range(0, 4000).Select(_ => instance.GetGachaResult(kind).tier)];

        // 4000 draws divided by 40 give percent. A tier with odds gets 2.5 points of leeway, one
        // without must never appear, and the added 0 checks the tier past the last one listed.
        foreach ((int i, int percent) in percents.Append(0).Index())
            Assert.Equal(percent, drawn.Count(tier => tier == MergeableTier.Common + i) / 40.0, percent == 0 ? 0 : 2.5);
    }

    /// <summary>
    /// A border belongs to the lower tier, so 90 is Common and 90.0001 Special. Roll 0 passes over
    /// a first tier without weight, and 100 stops at the last tier that has some.
    /// </summary>
    [Theory]
    [InlineData(0f, MergeableTier.Special, 0f, 60f, 30f, 10f)]
    [InlineData(0f, MergeableTier.Epic, 0f, 0f, 0f, 100f)]
    [InlineData(90f, MergeableTier.Common, 90f, 10f, 0f, 0f)]
    [InlineData(90.0001f, MergeableTier.Special, 90f, 10f, 0f, 0f)]
    [InlineData(100f, MergeableTier.Special, 90f, 10f, 0f, 0f)]
    public void A_roll_on_a_border_never_draws_a_tier_without_weight(float roll, MergeableTier tier, params float[] weights) =>
        Assert.Equal(tier, GetTierOfRoll(roll, weights));
}
