namespace Turretry.Playtest;

/// <summary>
/// What a player's units are worth in a fight: the battle points of the strongest of them that the board has room for,
/// wherever they wait now. Past the free levels a unit gains less by a level than its twin was worth, so two units of the
/// board merged into one leave it weaker, unless the bag holds a strong one to take the freed cell.
/// </summary>
public static class Fielding
{
    /// <summary>The battle points of the strongest units that the board has room for.</summary>
    public static int Fielded(IReadOnlyDictionary<(string Kind, int Level), int> held) => held
        .SelectMany(stack => Enumerable.Repeat(MergableDataTable.instance.GetBattlePoint(stack.Key.Kind, stack.Key.Level),
            Math.Clamp(stack.Value, 0, MergeController.MaxMergableCountOnField)))
        .OrderDescending().Take(MergeController.MaxMergableCountOnField).Sum();

    /// <summary>
    /// Whether merging a pair of the kind at the level makes the fielded units stronger, at once or once what it makes has
    /// climbed through the twins that wait for it.
    /// </summary>
    public static bool Strengthens(string kind, int level, IReadOnlyDictionary<(string Kind, int Level), int> held) =>
        held.GetValueOrDefault((kind, level)) > 1 && Strengthens(kind, level, held, Fielded(held));

    /// <summary>Whether merging a pair of the kind at the level leaves the fielded units weaker than they are.</summary>
    public static bool Weakens(string kind, int level, IReadOnlyDictionary<(string Kind, int Level), int> held) =>
        held.GetValueOrDefault((kind, level)) > 1 && Fielded(Merged(kind, level, held)) < Fielded(held);

    static bool Strengthens(string kind, int level, IReadOnlyDictionary<(string Kind, int Level), int> held, int before)
    {
        Dictionary<(string Kind, int Level), int> after = Merged(kind, level, held);
        return Fielded(after) > before || after[(kind, level + 1)] > 1 && Strengthens(kind, level + 1, after, before);
    }

    static Dictionary<(string Kind, int Level), int> Merged(
        string kind, int level, IReadOnlyDictionary<(string Kind, int Level), int> held)
    {
        Dictionary<(string Kind, int Level), int> after = new(held) { [(kind, level)] = held[(kind, level)] - 2 };
        after[(kind, level + 1)] = after.GetValueOrDefault((kind, level + 1)) + 1;
        return after;
    }
}
