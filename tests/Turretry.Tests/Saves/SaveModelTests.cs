/*
 * Pins down the save model: the exact form of its stored members, and the rules for units, bag,
 * generators, rank, idle rewards, scrolls and tower floors. Most tests act on the Save of a fresh
 * RulesWorld and read the result back, often after a restart that moves the clock. The stored
 * forms are compared literally, so changing a member's name, default or format fails here, as it
 * would for saves already on a device.
 */
namespace Turretry.Tests;

public sealed class SaveModelTests : IDisposable
{
    const string Key = "__entity.GameSaveManager.__single.";

    readonly RulesWorld game = new();

    GameSaveManager Save => game.Save;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fresh_store_holds_the_46_members_in_their_forms()
    {
        var disk = new MemoryPreferences();
        // The world is disposed before the disk is read, and it has its own empty store, so the
        // entries come from this one save alone.
        using (new TestWorld(clock => new Platform { Clock = clock, Preferences = disk }))
            GameSaveManager.Instance.SaveGameSave();

        // Truth values and dates are stored as text with a prefix. In the table below, a value is
        // paired with the names of the members that start with it, separated by spaces. The last
        // date also has the top bit set over its ticks, unlike the other two.
        const string No = "__bool.False";
        (object Value, string Members)[] expected =
        [
            ("", "firstOpenDate mergableStatusJSON_Data gemGeneratorStatusJSON_Data bagJSON_Data heroRoadStatus lastTime "
                + "battlePassOverrideDictionary battlePass_ClaimStatus_JSON lastGameEventDateString endlessTowerEnemySetJSON "
                + "lastSpinPromoteTurretID ABTestCohort iapPromoteTime"),
            ("[]", "growthFundStatus_gem growthFundStatus_coin growthFundStatus_mergeStone monthCardStatus dailyLoginStatus "
                + "dailyQuestChestClaimStatusJson"),
            (No, "IsBagUnlocked IsPurchaseUser battlePassAccessRight isShowedTutorial_Merge isShowedTutorial_Buy "
                + "firstPurchaseRewarded"),
            (0, "currentMergableCost currentDay pvp_delta_ratio_index pvp_RemainTimeToday lastLoginBattlePassSeason "
                + "battlePassLevel iapPromoteTimeRefreshCount lastDoubleScrollBarTimeStamp"),
            (1, "LevelProgress mergeControllerLevel currentEndlessTowerLevel"),
            (-1, "lastBonusTimeStamp _lastIdleRewardClaimTimeStamp_Coin _lastIdleRewardClaimTimeStamp_Gem"),
            (70, "pvp_beta_rank"),
            ("0", "handOfMidasAccess_EndDate_String"),
            ("1577836800", "lastQuestDateString"),
            ("1654041600", "lastRefreshDateString"),
            ("__dt.637134336000000000", "lastLoginDate"),
            ("__dt.621355968000000000", "lastHandOfMidasClaimDay"),
            ($"__dt.{new DateTime(2026, 2, 25).Ticks | long.MinValue}", "pvp_LastDateTime"),
        ];
        Assert.Equal(46, disk.Entries.Count);
        // The names are split and given the prefix, and the whole store is compared, so an extra
        // entry fails as surely as a missing one.
        Assert.Equal(expected.SelectMany(e => e.Members.Split(' ')
            .Select(m => KeyValuePair.Create(Key + m, e.Value))).ToDictionary(),
            disk.Entries);
    }

    [Fact]
    public void Progress_is_stored_in_its_json_forms_and_survives_a_restart()
    {
        PlayedSave.Fill(game);
        string before = PlayedSave.Describe(game);
        game.Restart();

        Assert.Equal(before, PlayedSave.Describe(game));
        Assert.Equal("""[{"typeKey":"004","level":3,"x":1,"y":2}]""", game.Disk.Entries[Key + "mergableStatusJSON_Data"]);
        Assert.Equal("""[{"typeKey":"014","level":2,"count":1,"tier":3}]""", game.Disk.Entries[Key + "bagJSON_Data"]);
        // Unlocking moves generator 7 to the end of the list, so only the end of the text is
        // compared.
        Assert.EndsWith("""{"level":1,"id":7,"x":4,"y":1,"lastClaimTimeStamp":0}]""", Save.gemGeneratorStatusJSON_Data);
        // The last claim is dated 3 March, the day before the purchase, which lets the card be
        // claimed on the day it is bought.
        Assert.Equal("""[{"vipType":2,"expireDate":"04/02/2026 00:00:00","lastClaimDate":"03/03/2026 00:00:00"}]""",
            Save.monthCardStatus);
        // The road's claims are one digit per level, so "001" means that level 3 alone is claimed.
        Assert.Equal(("""["vip_0"]""", "001", "[5]"),
            (Save.battlePass_ClaimStatus_JSON, Save.heroRoadStatus, Save.growthFundStatus_coin));
        // These three have keys of their own outside the save record.
        Assert.Equal((1, 1, 1), (game.Disk.Entries["TalentData_Health"], game.Disk.Entries["GrowthFund_Coin"],
            game.Disk.Entries["GameEventRemainTimeBoss"]));
        Assert.Null(game.Disk.KeptAside);
    }

    [Fact]
    public void A_snapshot_applied_to_a_running_game_brings_its_values_into_the_loaded_records()
    {
        PlayedSave.Fill(game);
        string played = PlayedSave.Describe(game);
        byte[] packed = PlayerPrefsProvider.GetCompressSnapShot(PlayerPrefsProvider.GetSnapShot());

        // Emptying the disk gives a game without the progress; the next check proves it, so the
        // final match can come only from the snapshot.
        game.Restart(whileClosed: () => game.Disk.Entries.Clear());
        Assert.NotEqual(played, PlayedSave.Describe(game));
        // The reload must be hooked up before the snapshot is applied, or the records already in
        // memory would keep their old values.
        PlayerPrefsProvider.OnApplySnapShot += PlayerPrefsMapper.ForceReloadAllEntity;
        PlayerPrefsProvider.ApplySnapShot(PlayerPrefsProvider.DecompressSnapShot(packed));
        Assert.Equal(played, PlayedSave.Describe(game));
    }

    [Fact]
    public void The_starting_units_come_only_to_a_player_who_has_none_anywhere()
    {
        MergableStatusData[] starters = [new("001", 1, 1, 1), new("001", 1, 2, 2), new("001", 1, 3, 1)];
        Assert.Equal(starters, Save.GetAllMergeStatusData());

        // Units in the bag are enough to hold back the starters, even with an empty board. Once
        // the bag is empty too, they come again.
        Save.AddBagDataToBag(Stack("001", 3));
        Save.SaveMergeStatus([]);
        Assert.Empty(Save.GetAllMergeStatusData());

        Save.RemoveBagDataFromBag(Stack("001", 3));
        Assert.Equal(starters, Save.GetAllMergeStatusData());
    }

    [Fact]
    public void The_bag_stacks_equal_units_and_gives_them_back_one_by_one()
    {
        // The handler reads the bag in the middle of a change, so the bag must allow that.
        Save.onBagStatusChange += _ => Save.GetBagDatas();

        // Equal kind and level share a stack: 1 + 2 of 014 make 3, while its level 2 unit stands
        // apart. A count of 0 still adds one unit. The tier passed in is not kept: 014 at level 1
        // is given as Rare and comes back Common.
        Save.AddBagDatasToBag([Stack("014", 1), Stack("015", 1), Stack("014", 2), Stack("016", 0),
            Stack("014", 1) with { level = 2 }]);
        Assert.Equal("014:1x3 Common, 015:1x1 Rare, 016:1x1 Common, 014:2x1 Rare", Bag());

        // Taking one of three 014 leaves two and moves the stack to the end. Taking five of a
        // single 015 removes the stack, and a unit that is not there is logged and changes
        // nothing.
        Save.RemoveBagDataFromBag(Stack("014", 1));
        Save.RemoveBagDataFromBag(Stack("015", 5));
        Save.RemoveBagDataFromBag(Stack("001", 1));
        Assert.Equal("016:1x1 Common, 014:2x1 Rare, 014:1x2 Common", Bag());
        Assert.Equal(["BagItemDataNotExist: 001-1"], game.Log.Messages(LogLevel.Error));

        string Bag() => string.Join(", ", Save.GetBagDatas().Select(s => $"{s.typeKey}:{s.level}x{s.count} {s.tier}"));
    }

    [Fact]
    public void Only_a_generator_that_exists_can_be_unlocked()
    {
        // The ids run from 1 to 10, so 11 is ignored and nothing starts mining.
        Save.UnlockGemGenerator(11);
        Assert.Equal(0, Save.GetMiningGemGeneratorCount());

        Save.UnlockGemGenerator(7);
        Assert.Equal([1, 2, 3, 4, 5, 6, 8, 9, 10, 7], Save.GetGemGeneratorStatus().Select(generator => generator.id));
        Assert.Equal(1, Save.GetMiningGemGeneratorCount());
    }

    [Fact]
    public void Streaks_multiply_the_rank_step_which_never_goes_below_the_floor()
    {
        // A win is worth 40 times the streak, up to 5 wins; a loss grows the same way but stops at
        // 3. A change of direction starts again at 40.
        Assert.Equal([40, 80, 120, 160, 200, 200], Enumerable.Range(0, 6).Select(_ => Save.RankUp()));
        Assert.Equal([-40, -80, -120, -120], Enumerable.Range(0, 4).Select(_ => Save.RankDown()));
        Assert.Equal(40, Save.RankUp());

        Save.pvp_beta_rank = 100;
        // The step would be 40, but from 100 only 30 can be lost before the floor of 70, which is
        // also the starting rank.
        Assert.Equal(-30, Save.RankDown());
        Save.pvp_beta_rank = 3000;
        Assert.InRange(Save.RankUp(), 75, 106);
        // Steps grow with rank: a first loss costs 160 here and 40 near the start.
        Save.pvp_beta_rank = 9000;
        Assert.Equal(-160, Save.RankDown());
        // Seven battle points make one rank point in these cases, and 73.5 / 7 = 10.5 comes out as
        // 10.
        Assert.Equal([10, 10, 11], new[] { 70f, 73.5f, 77f }.Select(GameSaveManager.BattlePoint2RankPoint));
    }

    [Fact]
    public void A_claim_keeps_the_unpaid_part_of_the_idle_time_unless_it_was_full()
    {
        // A fresh save has no idle start time yet; this first reading sets it, and the save
        // carries it over the restart.
        Assert.Equal(0f, Save.GetCurrentRoughIdleRewardProgress());
        Save.SaveGameSave();

        game.Restart(daysLater: 1.5 / 24);
        // After 1.5 hours both hold 5400 seconds. Paying 3600 of coin time leaves 1800, and gem
        // time stays whole.
        Save.AddIdleRewardLastTimestamp(coinTS: 3600, gemTS: 0);
        Assert.Equal([new(Currency.Type.Gem, 5400), new(Currency.Type.Coin, 1800)], Save.GetCurrentIdleRewardDeltaTime());

        // Five hours add 18000 seconds: gems reach 23400 and are cut to the limit of 21600, while
        // coins stand at 1800 + 18000 = 19800.
        game.Restart(daysLater: 5.0 / 24);
        Assert.Equal([21600, 19800], Save.GetCurrentIdleRewardDeltaTime().Select(set => set.timeDelta));
        // Gem time was full, so it restarts at 0 and the 3600 above the payment are lost. Coin
        // time was not, so its 1800 remain.
        Save.AddIdleRewardLastTimestamp(18000, 18000);
        Assert.Equal([0, 1800], Save.GetCurrentIdleRewardDeltaTime().Select(set => set.timeDelta));
    }

    [Fact]
    public void Scrolls_refill_one_every_twenty_minutes_up_to_fifteen_and_not_on_a_clock_set_back()
    {
        Save.CheckDoubleScrollBar();
        Assert.Equal((15, ""), (Scrolls(), Save.GetDoubleScrollBar_RemainText()));

        // The first catching up, over decades, may round one step short.
        Save.CheckDoubleScrollBar();
        CurrencySystem.instance.ConsumeCurrency(Currency.Type.DoubleCoinScroll, 5);

        // From 10 scrolls, 50 minutes give two steps of 20, which makes 12, and the 10 minutes
        // left over count towards the next one.
        Assert.Equal(12, AfterMinutes(50));
        Assert.Equal("00:10:00", Save.GetDoubleScrollBar_RemainText());
        Assert.Equal(12, AfterMinutes(-600));
        Assert.Equal(15, AfterMinutes(6000));

        int Scrolls() => game.Held(Currency.Type.DoubleCoinScroll);

        int AfterMinutes(double minutes)
        {
            Save.SaveGameSave();
            // Minutes become days, and the added 1e-7 day, about 9 milliseconds, keeps rounding
            // from landing just short of a full step.
            game.Restart(minutes / 1440 + 1e-7);
            Save.CheckDoubleScrollBar();
            return Scrolls();
        }
    }

    [Fact]
    public void A_tower_floor_keeps_its_defenders_until_it_is_won()
    {
        // The defenders are set when first asked for, and a restart must bring back the same ones.
        MergableStatusData[] first = Save.GetCurrentEndlessTowerLevelEnemies();
        game.Restart();
        Assert.Equal(first, Save.GetCurrentEndlessTowerLevelEnemies());

        // Nine wins lead from floor 1 to floor 10, whose defenders must be stronger than the
        // first.
        for (int floor = 1; floor < 10; floor++) Save.AddEndlessTowerLevel();

        Assert.Equal(10, Save.GetCurrentEndlessTowerLevel());
        Assert.True(LineUps.GetBattlePoint(Save.GetCurrentEndlessTowerLevelEnemies()) > LineUps.GetBattlePoint(first));
    }

    static BagItemData Stack(string kind, int count) => new(kind, 1, count, MergeableTier.Rare);
}
