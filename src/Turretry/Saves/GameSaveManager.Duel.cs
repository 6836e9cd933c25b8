/*
 * Keeps the duel rank, the current streak and the duels left today. RankUp and RankDown work out
 * the next streak and a positive step, and ChangeRank applies both, saves and posts the score.
 * PvP_GetRemainTimeToday refills the count on a new day; PvP_SubstractRemainTimeToday does not
 * look at the date, so read the count first.
 */
namespace Turretry;

public sealed partial class GameSaveManager
{
    public const float BattlePoint2RankPointRatio = 1f / 7f;
    public const int minRankAmount = 70;
    public const int minRankInterval = 40;
    public const int maxRankInterval = 160;
    public const float rankUpScale = 1.03f;
    public const float rankDownScale = 0.97f;
    public const float rankChangeRandomRange = 0.005f;
    public const int pvp_MaxRemainTime_normal = 20;
    public const int pvp_MaxRemainTime_vip = 30;

    /// <summary>The longest losing and winning streaks that still multiply a rank step.</summary>
    public static readonly Vector2Int pvp_delta_ratio_range = new(-3, 5);

    public int GetPvPBetaRank() => pvp_beta_rank;

    public float GetPvP_DeltaRatio() => pvp_delta_ratio_index;

    /// <summary>The leaderboard score of a rank.</summary>
    public static int BattlePoint2RankPoint(float rank) => (int)MathF.Round(rank * BattlePoint2RankPointRatio);

    /// <summary>After a won duel. Returns the change of rank.</summary>
    public int RankUp() => ChangeRank(Math.Max(pvp_delta_ratio_index, 0) + 1, SpreadRank(rankUpScale) - pvp_beta_rank);

    /// <summary>After a lost duel. Returns the change of rank.</summary>
    public int RankDown() => ChangeRank(Math.Min(pvp_delta_ratio_index, 0) - 1, pvp_beta_rank - SpreadRank(rankDownScale));

    public int PvP_GetRemainTimeToday()
    {
        if (IsToday(pvp_LastDateTime)) return pvp_RemainTimeToday;
        pvp_RemainTimeToday = battlePassAccessRight ? pvp_MaxRemainTime_vip : pvp_MaxRemainTime_normal;
        pvp_LastDateTime = Today;
        SaveGameSave();
        return pvp_RemainTimeToday;
    }

    public void PvP_SubstractRemainTimeToday()
    {
        pvp_RemainTimeToday--;
        SaveGameSave();
    }

    /// <summary>
    /// A win at rank 1000 gives roughly 1025 to 1035, a raw step of 25 to 35.
    /// </summary>
    float SpreadRank(float scale) => (Rng.Range(-rankChangeRandomRange, rankChangeRandomRange) + scale) * pvp_beta_rank;

    /// <summary>
    /// The streak's sign sets the direction. A win after two losses restarts it at 1, and a loss
    /// after four wins at -1.
    /// </summary>
    int ChangeRank(int streak, float step)
    {
        int before = pvp_beta_rank;
        pvp_delta_ratio_index = Math.Clamp(streak, pvp_delta_ratio_range.X, pvp_delta_ratio_range.Y);
        // The step is bounded before the streak multiplies it, so one duel wins at most 160 * 5 =
        // 800 and loses at most 480.
        int wholeStep = Math.Clamp((int)MathF.Ceiling(step), minRankInterval, maxRankInterval);
        pvp_beta_rank = Math.Max(before + wholeStep * pvp_delta_ratio_index, minRankAmount);
        SaveGameSave();
        GameServiceManager.PostLeaderBoardScore(BattlePoint2RankPoint(pvp_beta_rank));
        // The floor can shrink the change: a first loss at rank 90 with a step of 40 stops at 70
        // and returns -20.
        return pvp_beta_rank - before;
    }
}
