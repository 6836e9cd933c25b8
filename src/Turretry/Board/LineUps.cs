using static Turretry.GachaManager;

namespace Turretry;

/// <summary>Line-ups as a whole: what one is worth, and making one for a rival or a tower floor.</summary>
public static partial class LineUps
{
    const int GridCount = 15;

    public static int GetBattlePoint(MergableStatusData record) =>
        MergableDataTable.instance.GetBattlePoint(record.typeKey, record.level);

    public static int GetBattlePoint(IEnumerable<MergableStatusData> records) => records.Sum(GetBattlePoint);

    /// <summary>The first of those that are worth most; null when there is none.</summary>
    public static MergableStatusData? GetStrongest(MergableStatusData[] records) =>
        records.Length > 0 ? records.MaxBy(GetBattlePoint) : null;

    public static Sprite? GetStrongestSprite(MergableStatusData[] records) =>
        GetStrongest(records) is { } unit ? MergableDataTable.instance.Require(unit.typeKey).sprite : null;

    /// <summary>Units worth about that much, all on cell (0, 0): arrange them before use.</summary>
    public static MergableStatusData[] GenerateRandomMergableStatusData(int battlePoint)
    {
        List<MergableStatusData> lineUp = [];
        foreach ((int count, GachaType gacha) in PhasesFor(battlePoint))
            if (GetBattlePoint(lineUp) < battlePoint)
                lineUp.AddRange(GetPhaseResult(count, gacha, share: count * (float)battlePoint / GridCount));
        return [.. lineUp];
    }

    static (int Count, GachaType Gacha)[] PhasesFor(int battlePoint) => battlePoint switch
    {
        < 200 => [(15, GachaType.Battle_LV1)],
        < 600 => [(14, GachaType.Battle_LV2), (1, GachaType.Store_Chest_Speciel)],
        < 1200 => [(10, GachaType.Battle_Max), (5, GachaType.Store_Chest_Speciel)],
        _ => [(3, GachaType.Battle_Max), (6, GachaType.Store_Chest_Speciel), (6, GachaType.Store_Chest_Rare)],
    };

    /// <summary>Draws until the share is passed; if all the draws fall short, raises the lowest levels until it is met.</summary>
    static List<MergableStatusData> GetPhaseResult(int count, GachaType gacha, float share)
    {
        List<MergableStatusData> phase = [];
        long points = 0;
        while (phase.Count < count)
        {
            phase.Add(new MergableStatusData(GachaManager.instance.GetGachaResult(gacha).typeKey, 1, 0, 0));
            points += GetBattlePoint(phase[^1]);
            if (points > share) return phase;
        }

        while (points < share)
        {
            phase = [.. phase.OrderBy(unit => unit.level)];
            MergableStatusData lowest = phase[0];
            phase[0] = lowest with { level = lowest.level + 1 };
            points += GetBattlePoint(phase[0]) - GetBattlePoint(lowest);
        }

        return phase;
    }
}
