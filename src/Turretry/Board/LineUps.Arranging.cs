/*
 * Spreads units over a five by five grid so that the line-up looks symmetric. Arrange groups them
 * by kind, sets one unit of up to five odd-sized kinds in the centre column, then places the rest
 * in mirrored pairs. Its local functions share the free and placed lists, and Place keeps both in
 * step. There must be no more than 25 units, one for each cell.
 */
namespace Turretry;

public static partial class LineUps
{
    const int Side = 5;
    const int CentreColumn = 2;

    /// <summary>The same records on symmetric cells, in the order in which they were placed.</summary>
    public static MergableStatusData[] SortMergableStatusCoordinate(IEnumerable<MergableStatusData> records) =>
    [
        .. Arrange(records, record => record.typeKey, record => record.level)
            .Select(placed => placed.Unit with { x = placed.Cell.X, y = placed.Cell.Y }),
    ];

    /// <summary>Units of a kind mirror each other at random; the odd ones out fill the centre column from its foot.</summary>
    public static List<(T Unit, Vector2Int Cell)> Arrange<T>(IEnumerable<T> units, Func<T, string> kindOf, Func<T, int> levelOf)
    {
        List<(T, Vector2Int)> placed = [];
        List<Vector2Int> free = [.. Enumerable.Range(0, Side * Side).Select(i => new Vector2Int(i / Side, i % Side))];
        // Queues run from the lowest level up, so pairs have neighbouring levels: of levels 1, 2
        // and 3, the 1 goes to the centre and 2 and 3 mirror each other.
        ILookup<bool, Queue<T>> groups = units.GroupBy(kindOf)
            .Select(kind => new Queue<T>(kind.OrderBy(levelOf)))
            .ToLookup(group => group.Count % 2 == 1);
        Queue<T>[] centred = [.. groups[true].Take(Side)];
        // Odd kinds beyond the fifth are pooled, so a pair from here may mix kinds.
        var leftOver = new Queue<T>(groups[true].Skip(Side).SelectMany(group => group));

        // Comes before the pairing, as it makes each of these groups even.
        for (int row = 0; row < centred.Length; row++) Place(centred[row], new Vector2Int(CentreColumn, row));
        foreach (Queue<T> group in groups[false].Concat(centred).Append(leftOver)) PlaceInPairs(group);
        return placed;

        void PlaceInPairs(Queue<T> group)
        {
            while (group.Count >= 2)
            {
                free = [.. free.OrderBy(_ => Rng.Range(0, 100))];
                // The cells were just shuffled, so the first match is a random one.
                int index = free.FindIndex(cell => cell.X != CentreColumn && free.Contains(Mirror(cell)));
                // With no mirrored pair free, the loop below puts the rest on any free cell.
                if (index < 0) break;
                Vector2Int chosen = free[index];
                Place(group, chosen);
                Place(group, Mirror(chosen));
            }

            while (group.Count > 0) Place(group, free[Rng.Range(0, free.Count)]);
        }

        void Place(Queue<T> group, Vector2Int cell)
        {
            placed.Add((group.Dequeue(), cell));
            free.Remove(cell);
        }
    }

    /// <summary>
    /// Column 0 swaps with 4 and 1 with 3; column 2 maps to itself, so pairs cannot use it.
    /// </summary>
    static Vector2Int Mirror(Vector2Int cell) => new(Side - 1 - cell.X, cell.Y);
}
