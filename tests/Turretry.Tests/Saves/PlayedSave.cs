/*
 * Builds a save with progress in many of its systems and turns the state into one text, for tests
 * of restarts, snapshots and damage. Fill makes its changes through the save's own methods, runs
 * Describe once and then saves. Describe is both a comparison, as equal states give equal text,
 * and a probe, as an entry that cannot be read may make it throw.
 */
namespace Turretry.Tests;

/// <summary>A player who has done a little of everything.</summary>
static class PlayedSave
{
    public static void Fill(RulesWorld game)
    {
        GameSaveManager save = game.Save;
        save.TrySetFirstOpen();
        save.GetCurrentBattlePassSeason();
        save.CheckQuestDate();
        save.CheckLastGameEventDate();
        save.UpdateDailyLoginRewardDay();
        // Eleven steps take a fresh save from level 1 to level 12.
        for (int level = 1; level < 12; level++) save.AddLevelProgress();
        // SaveModelTests compares the stored form of this unit and of the bag, generator, card and
        // claim values below, so a change here needs the same change there.
        save.SaveMergeStatus([new("004", 3, 1, 2)]);
        save.AddBagDataToBag(new BagItemData("014", 2, 1, MergeableTier.Rare));
        save.UnlockGemGenerator(7);
        save.RenewMonthCardExpireDate(VIPType.Month_S);
        save.AddHandOfMidasAccessDate(TimeSpan.FromDays(7));
        save.SetBattlePassClaimed(true, 0);
        save.SetHeroRoadStatusClaimed(3);
        save.GrantGrowthFund_Access_Right(VIPType.GrowthFund_Coin);
        save.SetGrowthFundStatusClaimed(VIPType.GrowthFund_Coin, 5);
        save.SetDailyQuestChestClaimed(1);
        save.UpgradeTalent(TalentType.Health);
        save.SubstractGameEventRemainTime(GameEventType.Boss);
        save.SetTutorialShowed_Merge();
        save.RankUp();
        game.Give(Currency.Type.Gem, 123);
        // Reading can itself change the save, for instance when CheckDoubleScrollBar refills
        // scrolls. Doing it before the save puts those changes on disk too, and a later Describe
        // can match.
        Describe(game);
        save.SaveGameSave();
    }

    /// <summary>Asks all that the lobby's pages ask of the save.</summary>
    public static string Describe(RulesWorld game)
    {
        GameSaveManager save = game.Save;
        // The refill runs before the values are gathered, because the remaining time read below
        // depends on it.
        save.CheckDoubleScrollBar();
        // The values are written as one JSON array, so callers can compare whole states with a
        // single string comparison.
        return SaveJson.Write<object?[]>(
        [
            save.LevelProgress, save.GetMergeControllerLevel(), save.GetPlayDaySinceFirstOpen(), save.GetIAPPromoteRemainTime(),
            save.GetAllMergeStatusData(), LineUps.GetBattlePoint(save.GetAllMergeStatusData()), save.GetIsBagUnlocked(),
            save.GetBagDatas(), save.GetGemGeneratorStatus(), save.GetIsBonusReady(), save.GetCurrentIdleRewardDeltaTime(),
            save.GetDoubleScrollBar_RemainText(), save.GetTalentTotalLevel(), save.GetHeroRoadStatus_IsClaimed(3),
            save.GetGrowthFundStatus(VIPType.GrowthFund_Gem), save.GetGrowthFundStatus(VIPType.GrowthFund_Coin),
            save.GetGrowthFundStatus(VIPType.GrowthFund_MergeStone), save.GetGrowthFund_Access_Right(VIPType.GrowthFund_Coin),
            save.GetMonthCardRemainTimeText(VIPType.Month_S), save.IsAnyMonthCardTodayClaimable(),
            save.GetHandOfMidasIsClaimable(),
            save.GetIsAnyDailyLoginWaitForClaim(), save.GetDailyLoginStatus(), save.GetPvPBetaRank(),
            save.PvP_GetRemainTimeToday(),
            save.GetBattlePassCountDownText(), save.GetBattlePassOverrideDictionary(), save.GetBattlePassIsAnyToClaim(),
            save.GetBattlePassClaimStatus(), save.GetIsAnyDailyQuestChestWaitForClaimed(), save.GetDailyQuestChestClaimStatus(),
            save.GetGameEventRemainTime(GameEventType.Boss), save.GetLastSpinPromoteTurretID(),
            save.GetSpinPromoteNextRefreshDate(),
            save.GetCurrentEndlessTowerLevelEnemies(), save.isShowedTutorial_Merge, game.Held(Currency.Type.Gem),
        ]);
    }
}
