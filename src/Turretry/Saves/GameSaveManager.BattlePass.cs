/*
 * Works out the battle pass season from the calendar and keeps the player's level, claims, paid
 * access and unit overrides for it. GetCurrentBattlePassSeason is the gate: it compares the
 * calendar with the season last seen and wipes the pass when they differ. The level and claim
 * methods do not look at the season themselves, so ask for the season before trusting them. Crowns
 * held are turned into levels only when the level is read.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    public const int battlePassPeriodDay = 14;
    public static readonly DateTime firstSeasonStartDate = new(2023, 7, 30);

    const int TopPassLevel = BattlePassSystem.Levels;

    /// <summary>The saved level and claims are of another season; the next look at the pass drops them.</summary>
    public bool IsBattlePassOutOfDate => SeasonNow != lastLoginBattlePassSeason;

    /// <summary>
    /// Seasons count from 0: day 13.9 gives 0 and day 14 gives 1. Rounding down, not towards zero,
    /// gives -1 for a clock set before the first season.
    /// </summary>
    static int SeasonNow => (int)MathF.Floor((float)(Now - firstSeasonStartDate).TotalDays / battlePassPeriodDay);

    /// <summary>Starts the pass afresh when the season is not the one last seen.</summary>
    public int GetCurrentBattlePassSeason()
    {
        int season = SeasonNow;
        if (season == lastLoginBattlePassSeason) return season;
        // The old season number is still stored while the reset runs, so nothing reached from the
        // reset may ask for the season, or it would start over.
        ResetBattlePassData();
        lastLoginBattlePassSeason = season;
        SaveGameSave();
        return season;
    }

    public void ResetBattlePassData()
    {
        battlePassLevel = 0;
        battlePass_ClaimStatus_JSON = "[]";
        Held(Currency.Type.PvP_Crown).Reset();
        battlePassAccessRight = false;
        SaveGameSave();
        BattlePassSystem.instance.RefreshPrizeOverride();
    }

    /// <summary>
    /// The end is the start of the next season: season 0 ends on 13 August 2023. Asking for it can
    /// reset an outdated pass.
    /// </summary>
    public DateTime GetCurrentBattlePassSeasonEndDate() =>
        firstSeasonStartDate.AddDays((GetCurrentBattlePassSeason() + 1) * battlePassPeriodDay);

    public string GetBattlePassCountDownText() => DaysUntil(GetCurrentBattlePassSeasonEndDate());

    /// <summary>For each unit kind on the tracks, the kind that stands in for it this season.</summary>
    public Dictionary<string, string> GetBattlePassOverrideDictionary()
    {
        if (Parse<Dictionary<string, string>>(ref battlePassOverrideDictionary) is { } overrides)
        {
            if (overrides.Values.All(IsUnitKind)) return overrides;
            PlayerPrefsProvider.ReportDamage(nameof(battlePassOverrideDictionary), "It names an unknown unit.");
        }

        BattlePassSystem.instance.RefreshPrizeOverride();
        // The field is read again because the refresh hands nothing back. A text still missing or
        // damaged gives an empty map, not null.
        return Parse<Dictionary<string, string>>(ref battlePassOverrideDictionary) ?? [];
    }

    public void SetBattlePassOverrideDictionary(Dictionary<string, string> overrides)
    {
        battlePassOverrideDictionary = SaveJson.Write(overrides);
        SaveGameSave();
    }

    public int GetBattlePass_RequiredLevelUpCrownAmount(int level) => level < 10 ? 5 : 10;

    /// <summary>First turns the crowns held into as many levels as they pay for.</summary>
    public int GetBattlePass_CurrentLevel()
    {
        // A level forced past the top reads as the top, and crowns held there stay unspent.
        if (battlePassLevel >= TopPassLevel) return TopPassLevel;
        Currency crowns = Held(Currency.Type.PvP_Crown);
        // The price is looked up anew for each level: 17 crowns at level 8 pay 5 and 5, reach
        // level 10 and leave 7, short of the 10 needed next.
        while (battlePassLevel < TopPassLevel && crowns.amount >= GetBattlePass_RequiredLevelUpCrownAmount(battlePassLevel))
        {
            crowns.Consume(GetBattlePass_RequiredLevelUpCrownAmount(battlePassLevel));
            battlePassLevel++;
        }

        SaveGameSave();
        return battlePassLevel;
    }

    public int GetBattlePass_CurrentRequiredLevelUpCrownAmount() =>
        GetBattlePass_RequiredLevelUpCrownAmount(GetBattlePass_CurrentLevel());

    public void ForceAddBattlePassLevel()
    {
        battlePassLevel++;
        SaveGameSave();
    }

    public string[] GetBattlePassClaimStatus()
    {
        if (Parse<string[]>(ref battlePass_ClaimStatus_JSON) is { } claimed) return claimed;
        battlePass_ClaimStatus_JSON = "[]";
        SaveGameSave();
        return [];
    }

    public void SetBattlePassClaimed(bool isVip, int index) =>
        ClaimOnce(GetBattlePassClaimStatus(), GetBattlePassKey(isVip, index), ref battlePass_ClaimStatus_JSON);

    public bool GetBattlePassIsClaimed(bool isVip, int index) =>
        GetBattlePassClaimStatus().Contains(GetBattlePassKey(isVip, index));

    public bool GetBattlePassAccessRight() => battlePassAccessRight;

    public void GrantBattlePassAccess_Right()
    {
        battlePassAccessRight = true;
        // Adds the 10 extra duels to today's count. If the day has not been refreshed yet, the
        // next PvP_GetRemainTimeToday overwrites this with the full 30.
        pvp_RemainTimeToday += pvp_MaxRemainTime_vip - pvp_MaxRemainTime_normal;
        SaveGameSave();
    }

    /// <summary>
    /// Compares counts only, at one prize per level and track: level 4 with access means 8 prizes,
    /// so 7 claims leave one.
    /// </summary>
    public bool GetBattlePassIsAnyToClaim() =>
        GetBattlePassClaimStatus().Length < GetBattlePass_CurrentLevel() * (battlePassAccessRight ? 2 : 1);

    /// <summary>
    /// These keys are stored in the save, so changing a prefix would make claimed prizes claimable
    /// again.
    /// </summary>
    static string GetBattlePassKey(bool isVip, int index) => (isVip ? "vip_" : "normal_") + index;
}
