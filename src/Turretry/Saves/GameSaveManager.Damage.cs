using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Turretry;

// A damaged entry costs the player that entry at most. It is logged, and the store is kept aside before it is written over.
public sealed partial class GameSaveManager
{
    /// <summary>Beyond anything that play can reach, yet small enough for every formula that multiplies it.</summary>
    const int LargestCount = 100_000;

    const int LargestRank = 10_000_000;

    void MendNumbers()
    {
        Mend(ref LevelProgress, 1, LargestCount);
        Mend(ref mergeControllerLevel, 1, int.MaxValue);
        Mend(ref currentMergableCost, 0, int.MaxValue);
        Mend(ref lastBonusTimeStamp, -1, int.MaxValue);
        Mend(ref _lastIdleRewardClaimTimeStamp_Coin, -1, int.MaxValue);
        Mend(ref _lastIdleRewardClaimTimeStamp_Gem, -1, int.MaxValue);
        Mend(ref currentDay, 0, LargestCount);
        Mend(ref pvp_beta_rank, minRankAmount, LargestRank);
        Mend(ref pvp_delta_ratio_index, pvp_delta_ratio_range.X, pvp_delta_ratio_range.Y);
        Mend(ref pvp_RemainTimeToday, -LargestCount, LargestCount);
        Mend(ref battlePassLevel, 0, LargestCount);
        Mend(ref currentEndlessTowerLevel, int.MinValue, LargestCount);
        Mend(ref iapPromoteTimeRefreshCount, 0, maxIAPPromoteTimeRefreshCount);
    }

    static void Mend(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string member = "")
    {
        if (value < min || value > max) PlayerPrefsProvider.ReportDamage(member, $"{value} is out of range.");
        value = Math.Clamp(value, min, max);
    }

    /// <summary>A count kept under a key of its own.</summary>
    static int ReadCount(string key, int fallback, int max)
    {
        int stored = PlayerPrefsProvider.GetInt(key, fallback);
        int count = stored;
        Mend(ref count, 0, max, key);
        if (count != stored) PlayerPrefsProvider.SetInt(key, count);
        return count;
    }

    /// <summary>A text that does not parse counts as missing from here on.</summary>
    static T? Parse<T>(ref string? json, [CallerArgumentExpression(nameof(json))] string member = "") where T : class
    {
        try
        {
            return SaveJson.Read<T>(json);
        }
        catch (JsonException failure)
        {
            PlayerPrefsProvider.ReportDamage(member, failure.Message);
            json = null;
            return null;
        }
    }

    /// <summary>Drops the records that are not <paramref name="sound"/> and keeps the rest.</summary>
    static T[]? ParseRecords<T>(ref string? json, Predicate<T> sound, [CallerArgumentExpression(nameof(json))] string member = "")
    {
        if (Parse<T[]>(ref json, member) is not { } records) return null;
        T[] kept = Array.FindAll(records, sound);
        if (kept.Length == records.Length) return records;

        PlayerPrefsProvider.ReportDamage(member, $"{records.Length - kept.Length} of its records make no sense.");
        json = SaveJson.Write(kept);
        return kept;
    }

    static MergableStatusData[]? ParseLineUp(ref string? json, [CallerArgumentExpression(nameof(json))] string member = "")
    {
        HashSet<Vector2Int> taken = [];
        return ParseRecords<MergableStatusData>(ref json,
            unit => IsUnit(unit.typeKey, unit.level) && IsOnBoard(unit.x, unit.y) && taken.Add(unit.GetCoordinate()), member);
    }

    static bool IsUnit(string? typeKey, int level) => level is >= 1 and <= LargestCount && IsUnitKind(typeKey);

    static bool IsUnitKind(string? typeKey) =>
        typeKey is not null && MergableDataTable.Load().GetMergableDataByKey(typeKey) is not null;

    static bool IsOnBoard(int x, int y) => x is >= 0 and < BoardSize && y is >= 0 and < BoardSize;
}
