/*
 * Passes battle points, random line-ups and sorting on to LineUps, and applies the results to the
 * units on the board. It also merges single pairs without the player's hand.
 */
namespace Turretry;

public sealed partial class MergeController
{
    public int GetBattlePoint(MergableStatusData record) => LineUps.GetBattlePoint(record);

    public int GetBattlePoint(IEnumerable<MergableStatusData> records) => LineUps.GetBattlePoint(records);

    public MergableStatusData[] GenerateRandomMergableStatusData(int battlePoint) =>
        LineUps.GenerateRandomMergableStatusData(battlePoint);

    public MergableStatusData[] SortMergableStatusCoordinate(MergableStatusData[] records) =>
        LineUps.SortMergableStatusCoordinate(records);

    /// <summary>
    /// Only moves the units; saving is left to the caller, as in SortCurrentMergableCoordinate.
    /// </summary>
    public void SortMergableCoordinate(IEnumerable<Mergable> units)
    {
        foreach ((Mergable unit, Vector2Int cell)
            in LineUps.Arrange(units, unit => unit.mergableData.typeKey, unit => unit.level))
            unit.SetCoordinate(cell, false);
    }

    public void SortCurrentMergableCoordinate()
    {
        SortMergableCoordinate(fieldPlayer.GetAllMergables());
        SaveBoard();
    }

    /// <summary>Merges the lowest matching pair among the units, free of charge.</summary>
    public bool TryAutoMerge_One(IEnumerable<Mergable> units)
    {
        List<Mergable> ranked = [.. units.OrderBy(unit => unit.level)];
        foreach (Mergable unit in ranked)
        {
            if (ranked.Find(other => GetIsMatchedMergable(unit, other)) is not { } match) continue;
            // The result appears on the second unit's cell, so it takes the place of the first in
            // rank. With levels 1, 2, 2 of one kind, the 1 finds no partner and the two 2s become
            // a 3.
            Merge(match, unit);
            return true;
        }
        return false;
    }
}
