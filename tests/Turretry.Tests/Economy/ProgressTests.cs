/*
 * Checks the long-running progress of a player: battle pass seasons, player level, road and fund
 * prizes, talents and bought rights. Each test that needs a save opens a RulesWorld, changes the
 * save directly or through Give, and asks the system concerned what it now offers or shows.
 * Restarts check that the result came from the save and not from memory.
 */
namespace Turretry.Tests;

public sealed class ProgressTests
{
    /// <summary>
    /// Asks the system again on each read, normal track first and VIP second. The raw tables in the
    /// season test are joined in the same order, so Zip pairs prizes by position.
    /// </summary>
    static InGameRewardData[] Tracks =>
        [.. BattlePassSystem.instance.GetNormalRewards(), .. BattlePassSystem.instance.GetVIPRewards()];

    static MergeableTier TierOf(InGameRewardData prize) => MergableDataTable.instance.Require(prize.turretID).tier;

    [Fact]
    public void A_season_swaps_each_unit_of_the_pass_for_a_different_one_of_its_tier_and_level()
    {
        using var game = new RulesWorld();
        InGameRewardData[] written = [.. BattlePassSystem.instance.rewards_normal, .. BattlePassSystem.instance.rewards_vip];
        HashSet<string> lineUps = [];

        for (int season = 0; season < 10; season++)
        {
            InGameRewardData[] offered = Tracks;
            foreach ((InGameRewardData own, InGameRewardData prize) in written.Zip(offered))
            {
                // Compares whole records with just the unit id exchanged, so type, level and
                // amount must stay as written, and a prize that is no unit must keep its id too.
                Assert.Equal(own with { turretID = prize.turretID }, prize);
                if (own.rewardType == RewardType.Turret) Assert.Equal(TierOf(own), TierOf(prize));
            }
            Assert.Distinct(offered.Where(prize => prize.rewardType == RewardType.Turret).Select(prize => prize.turretID));
            lineUps.Add(string.Concat(offered.Select(prize => prize.turretID)));

            // Within one season the swap must be remembered; drawing again after a restart would
            // change the line-up.
            game.Restart();
            Assert.Equal(offered, Tracks);
            game.MoveClock(days: 14);
        }
        // Ten seasons must give at least six different line-ups, which leaves room for chance
        // repeats but not for a fixed swap.
        Assert.True(lineUps.Count > 5);
    }

    [Fact]
    public void A_table_from_older_tracks_is_used_as_far_as_it_goes()
    {
        using var game = new RulesWorld();
        game.Save.GetCurrentBattlePassSeason();
        game.Save.SetBattlePassOverrideDictionary(new() { ["001"] = "002" });
        // The table knows just 001. The first 001 becomes 002, 003 has no entry and stays, and the
        // second 001 keeps its own id, since 002 is already on the track.
        InGameRewardData[] track = [new(new TurretInfo("001", 3)), new(new TurretInfo("003", 1)), new(new TurretInfo("001", 1))];

        Assert.Equal(["002", "003", "001"],
            BattlePassSystem.instance.GetOverrideRewardDatas(track).Select(prize => prize.turretID));
    }

    /// <summary>
    /// The thresholds are totals, not amounts per level. 100 points are past 70 and short of 120,
    /// so progress is (100 - 70) / (120 - 70) = 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 30, 0f)]
    [InlineData(29, 1, 30, 29 / 30f)]
    [InlineData(30, 2, 70, 0f)]
    [InlineData(100, 3, 120, 0.6f)]
    public void Experience_gives_the_players_level(int exp, int level, int nextAt, float progress) =>
        Assert.Equal(new(level, exp, nextAt, progress), new HeroRoadSystem().GetPlayerLevelData(exp));

    [Fact]
    public void Road_and_fund_prizes_wait_from_their_level_until_claimed()
    {
        using var game = new RulesWorld();
        HeroRoadSystem road = HeroRoadSystem.instance;
        (bool, bool) Waiting() =>
            (road.IsAnyHeroRoadItemWaitForClaim(), road.IsAnyGrowthFundItemWaitForClaim(VIPType.GrowthFund_Coin));
        Assert.Equal((true, false), Waiting());

        // 30 points make level 2. Its road prize is claimed at once, so the road still waits for
        // level 1 alone, while the fund, which had nothing at level 1, now has a prize.
        game.Give(Currency.Type.Player_EXP, 30);
        game.Save.SetHeroRoadStatusClaimed(2);
        Assert.Equal((true, true), Waiting());

        game.Save.SetHeroRoadStatusClaimed(1);
        game.Save.SetGrowthFundStatusClaimed(VIPType.GrowthFund_Coin, 2);
        Assert.Equal((false, false), Waiting());

        // Added to the 30 already held, this must stop at the top of the range; a total wrapped to
        // a negative number would leave the fund nothing to offer.
        game.Give(Currency.Type.Player_EXP, int.MaxValue);
        for (int level = 3; level <= 60; level++) game.Save.SetHeroRoadStatusClaimed(level);
        Assert.Equal((false, true), Waiting());
    }

    /// <summary>
    /// CollideDefend grows by less each level: the figures fit 1 - 0.99^level, with 1 - 0.99 * 0.99
    /// = 1.99%.
    /// </summary>
    [Theory]
    [InlineData(TalentType.Health, 0, "0%")]
    [InlineData(TalentType.FireRate, 10, "10%")]
    [InlineData(TalentType.Idle, 100, "100%")]
    [InlineData(TalentType.CollideDefend, 2, "1.99%")]
    [InlineData(TalentType.CollideDefend, 3, "2.97%")]
    public void A_talent_shows_at_once_but_reaches_battle_only_when_cached(TalentType talent, int level, string text)
    {
        using var game = new RulesWorld();
        var talents = game.System<TalentSystem>();
        for (int i = 0; i < level; i++) game.Save.UpgradeTalent(talent);

        Assert.Equal(text, talents.GetCurrentTalentEffectDes(talent));
        // The battle value is read from a static cache, so this zero also shows that nothing
        // cached by an earlier case is left over.
        Assert.Equal(0f, TalentSystem.GetCachedTalentEffectValue(talent));
        talents.CacheTalentEffectValue();
        Assert.Equal(talents.GetTalentEffectValue(talent, level), TalentSystem.GetCachedTalentEffectValue(talent));
    }

    /// <summary>
    /// With one talent level owned, level 1 has no room for another; 30 experience brings level 2
    /// and the room. The coins come on top of those already held, and one too few keeps the dot
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0, 0, false)]
    [InlineData(21, 0, 0, 0, true)]
    [InlineData(21, 1, 0, 1900, false)]
    [InlineData(21, 1, 30, 1899, false)]
    [InlineData(21, 1, 30, 1900, true)]
    public void The_talent_dot_needs_the_level_room_and_the_price(int progress, int owned, int exp, int moreCoins, bool shown)
    {
        using var game = new RulesWorld();
        game.Save.LevelProgress = progress;
        if (owned > 0) game.Save.UpgradeTalent(TalentType.Idle);
        game.Give(Currency.Type.Player_EXP, exp);
        game.Give(Currency.Type.Coin, moreCoins);

        Assert.Equal(shown, TalentSystem.GetNotifyState());
    }

    [Fact]
    public void Each_bought_right_is_held_after_a_restart()
    {
        using var game = new RulesWorld();
        game.Save.GetCurrentBattlePassSeason();
        foreach (VIPType right in Enum.GetValues<VIPType>()) VIPSystem.OnPuchaseVIP(right);

        game.Restart();

        Assert.All([VIPType.GrowthFund_Gem, VIPType.GrowthFund_Coin, VIPType.GrowthFund_MergeStone],
            fund => Assert.True(game.Save.GetGrowthFund_Access_Right(fund)));
        Assert.All([VIPType.Month_S, VIPType.Month_M], card => Assert.Equal("29", game.Save.GetMonthCardRemainTimeText(card)));
        // The loop buys each VIPType in turn, so a new type that extends this date changes the 38.
        Assert.Equal(WallClock.Today.AddDays(38), game.Save.handOfMidasAccess_EndDate);
        Assert.True(game.Save.GetBattlePassAccessRight());
    }
}
